namespace Holdout.Tests;

/// <summary>Fights a wave as a fair player would: keeps away from what hurts, and goes looking when there is nothing to shoot.</summary>
public sealed class Fighter(Thumb thumb)
{
    private const int ReactionFrames = 8;
    private const float SafeDistance = 5;
    private const float PatienceSeconds = 4;

    private static readonly Vector3[] Moves =
        [Vector3.Zero, .. Enumerable.Range(0, 12).Select(i => new Vector3(MathF.Sin(i * MathF.Tau / 12), 0, MathF.Cos(i * MathF.Tau / 12)))];

    private readonly List<Vector3> threats = [];
    private double lastShotAt;

    private static PlayerController Player => PlayerController.Instance;
    private static bool IsOver => Player.IsDead || !GameManager.Instance.IsWaveRunning;

    /// <summary>Plays until the wave is won, the player is dead or the time is up.</summary>
    public void Fight(double seconds)
    {
        double end = Time.Now + seconds;
        lastShotAt = Time.Now;
        while (!IsOver && Time.Now < end)
        {
            if (Player.Target is not null) lastShotAt = Time.Now;
            if (Time.Now - lastShotAt > PatienceSeconds) Hunt();
            Vector3 move = SafestMove();
            for (int i = 0; i < ReactionFrames && !IsOver; i++) thumb.Push(move);
        }
        thumb.Release();
    }

    private void Hunt()
    {
        lastShotAt = Time.Now;
        if (EnemyManager.Instance.enemyList.MinBy(enemy => enemy.targetDir.LengthSquared()) is not { } prey) return;
        thumb.WalkTo(prey.Node.Position, giveUp: () => IsOver || Player.Target is not null);
    }

    private Vector3 SafestMove()
    {
        Vector3 here = Player.Node.Position;
        threats.Clear();
        threats.AddRange(EnemyManager.Instance.enemyList
            .Where(enemy => !enemy.isDead && enemy.EnemyRunState is not (EnemyRunState.RunToDoor or EnemyRunState.AttackDoor))
            .Select(enemy => enemy.Node.Position));
        threats.AddRange(EnemyManager.Instance.LanceList.Select(lance => lance.Node.Position + lance.Node.Forward));
        threats.AddRange(GamePSPool.Instance.Node.FindAllInChildren<EnemyBoom>().Select(bomb => bomb.pos));
        threats.RemoveAll(threat => Vector3.Distance(threat, here) > 2 * SafeDistance);
        return Moves.MinBy(move => Danger(here, move));
    }

    private float Danger(Vector3 here, Vector3 move)
    {
        if (move != Vector3.Zero && !(Floor.IsFree(here + move * 0.7f) && Floor.IsFree(here + move * 1.4f))) return float.MaxValue;

        // Corners are traps, so a move counts for more when there is room beyond it.
        Vector3 there = here + move * 1.4f;
        float danger = threats.Sum(threat => MathF.Pow(MathF.Max(0, SafeDistance - Vector3.Distance(threat.WithY(0), there)), 3));
        int wallsNear = Moves.Count(way => !Floor.IsFree(there + way * 2));
        return danger * (1 + wallsNear * 0.15f) + (danger > 0 ? wallsNear : 0) + move.Length() * 0.5f;
    }
}
