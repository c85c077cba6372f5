/*
 * Runs an air strike as a timed routine. KillEnemy stores the spot and starts Strike, which plays
 * the blasts and then calls BoomKill if the game is still being played. Either way the routine
 * ends by reporting to the player through BoomEnd.
 */
namespace Holdout.Game;

/// <summary>The air strike: five blasts for show, and then every enemy near the spot dies at once.</summary>
public sealed class BoomSkill : Component
{
    private const int Blasts = 5;
    private const float BlastSpread = 6;
    private const float radius = 9;

    private readonly Collider[] detectObjList = new Collider[500];
    private Vector3 Pos;

    private static bool IsPlaying => DataMgr.gameState == GameState.Playing;

    public static Vector3 GetRandomPos(Vector3 Player) => Player + Scatter.Square(World.Current.CosmeticRandom, BlastSpread);

    public void KillEnemy(Vector3 Boompos)
    {
        Pos = Boompos;
        StartRoutine(Strike());
    }

    public void BoomKill()
    {
        // The reused buffer keeps old entries beyond count, so only the first count are read; one
        // strike reaches at most 500 colliders.
        int count = Physics.OverlapSphere(Pos, radius, Masks.Enemy, detectObjList);
        foreach (Collider collider in detectObjList.AsSpan(0, count)) collider.Find<Enemy>()?.Dead();
    }

    private IEnumerator<Wait> Strike()
    {
        AudioMgr.Play(MusicAudio.PlaneSound);
        yield return Wait.Seconds(1.5f);
        for (int blast = 1; blast <= Blasts; blast++)
        {
            AudioMgr.Play(MusicAudio.Bombing);
            GamePSPool.PlayUnheld("Boom", 3, GetRandomPos(Node.Position));
            yield return Wait.Seconds(blast < Blasts ? 0.4f : 0.2f);
        }
        // Reached 1.5 + 4 × 0.4 + 0.2 = 3.3 s after the start, when play may have ended.
        if (IsPlaying)
        {
            BoomKill();
            yield return Wait.Seconds(1);
        }
        PlayerController.Instance.BoomEnd();
    }
}
