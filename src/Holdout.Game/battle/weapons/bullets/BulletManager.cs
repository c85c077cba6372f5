namespace Holdout.Game;

/// <summary>Launches, steps and takes back the bullets of the player, the mercenary and the turrets.</summary>
public sealed class BulletManager : ComponentSingletonBase<BulletManager>
{
    private static readonly Vector3 BulletScale = new(0.5f);

    /// <summary>The live bullets, in order of launch.</summary>
    public readonly List<Bullet> bullets = [];

    public override void Init() { }

    /// <returns>The bullet; nothing when its template is missing.</returns>
    public Bullet? launchBullet(BulletInfo info)
    {
        var request = new GamePSParam(info.bulletName, GamePSParam.UntilRecycled, null, 0, info.pos, BulletScale, info.angle)
        {
            needClearTrail = info.IsTrail,
        };
        if (GamePSPool.Instance.PlayPS(request) is not { } effect) return null;

        // Now rather than at the pool's next step, so that the flight starts at the muzzle.
        GamePSPool.Instance.Place(request);
        Bullet bullet = effect.Get<Bullet>();
        bullet.Init(info, request);
        bullets.Add(bullet);
        return bullet;
    }

    // From the last to the first, because a bullet may leave the list in its own step.
    public void LateUpdateFrame(float t)
    {
        if (DataMgr.IsPause) return;
        for (int i = bullets.Count - 1; i >= 0; i--) bullets[i].LateUpdateFrame(t);
    }

    public void Recycle(Bullet bullet)
    {
        bullets.Remove(bullet);
        GamePSPool.Instance.Recycle(bullet.psParam);
    }

    public void RecycleAllBullet()
    {
        for (int i = bullets.Count - 1; i >= 0; i--) bullets[i].Recycle();
    }
}
