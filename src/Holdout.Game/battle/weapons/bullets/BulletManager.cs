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
        GamePSPool pool = GamePSPool.Instance;
        GamePSParam request = pool.Request(info.bulletName, GamePSParam.UntilRecycled, null, 0, info.pos, BulletScale, info.angle);
        request.needClearTrail = info.IsTrail;
        if (pool.PlayPS(request) is not { } effect)
        {
            pool.Release(request);
            return null;
        }

        // Now rather than at the pool's next step, so that the flight starts at the muzzle.
        pool.Place(request);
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

        // The request is used again once its bullet is back. A bullet whose copy went back already, by a second call or when
        // the pool was cleared, must not end the flight that has its request now.
        GamePSParam request = bullet.psParam;
        if (request.psTrans != bullet.Node) return;
        GamePSPool.Instance.Recycle(request);
        GamePSPool.Instance.Release(request);
    }

    public void RecycleAllBullet()
    {
        for (int i = bullets.Count - 1; i >= 0; i--) bullets[i].Recycle();
    }
}
