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
        // Placed at once rather than at the pool's next step, so that the flight starts at the muzzle.
        if (GamePSPool.Instance.Lend(info.bulletName, info.pos, BulletScale, info.angle, info.IsTrail) is not { } lease) return null;
        Bullet bullet = lease.Copy.Get<Bullet>();
        bullet.Init(info, lease);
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
        GamePSPool.Instance.GiveBack(bullet.Lease);
    }

    public void RecycleAllBullet()
    {
        for (int i = bullets.Count - 1; i >= 0; i--) bullets[i].Recycle();
    }
}
