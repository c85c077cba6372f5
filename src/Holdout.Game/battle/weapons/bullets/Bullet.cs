namespace Holdout.Game;

/// <summary>A shot in flight. It flies straight until its life is over; its kinds differ in what they do to enemies on the way.</summary>
public abstract class Bullet : Component
{
    protected const float damageRadius = 0.2f;

    protected BulletInfo bulletInfo;

    private readonly Collider[] detectObjList = new Collider[50];
    private float recycleTime;

    /// <summary>Enemies pierced so far, and enemies caught in blasts.</summary>
    private int Count, RangeCount;

    /// <summary>The request that the pool lent for this shot, and which lending of it.</summary>
    public GamePSLease Lease { get; private set; }
    public bool IsRecyle { get; private set; }

    public virtual void Init(BulletInfo info, GamePSLease lease)
    {
        (bulletInfo, Lease) = (info, lease);
        recycleTime = info.maxRecycleTime;
        IsRecyle = false;
        Count = RangeCount = 0;
    }

    public void Recycle()
    {
        IsRecyle = true;
        BulletManager.Instance.Recycle(this);
    }

    public void WaitLaserBulletRecycle() => Recycle();

    public virtual void LateUpdateFrame(float t)
    {
        if (!Outlives(t)) return;
        Node.Position += Node.Forward * (bulletInfo.bulletSpeed * t);
        Strike();
    }

    /// <summary>The hit test of one step; by default, the first enemy touched.</summary>
    protected virtual void Strike() => SphereEnemyGetDamage(damageRadius);

    protected void Age(float t) => recycleTime -= t;

    /// <summary>Counts the life down, and recycles the bullet at its end.</summary>
    protected bool Outlives(float t)
    {
        Age(t);
        if (recycleTime <= 0) Recycle();
        return !IsRecyle;
    }

    /// <summary>What follows a direct hit, before the bullet is spent.</summary>
    protected virtual void Burst() { }

    /// <summary>Hits the first living enemy within the radius and is spent on it.</summary>
    protected void SphereEnemyGetDamage(float radius, bool IsHit = true)
    {
        foreach (Collider collider in Within(radius))
        {
            if (collider.Find<Enemy>() is not { isDead: false } enemy) continue;
            if (IsHit) ShowHit(scale: 2);
            if (!enemy.IsInvincible) enemy.Behit(bulletInfo.damage, WeaponId);
            Burst();
            Recycle();
            return;
        }
    }

    protected void SphereEnemyGetDamageRange(float radius) => HitMany(radius, ref RangeCount, bulletInfo.attackCount, isElectric: false);

    protected void SphereEnemyGetDamageElectric(float radius) => HitMany(radius, ref RangeCount, bulletInfo.attackCount, isElectric: true);

    /// <summary>Pierces. The bullet forgets whom it has hit, so an enemy that it stays inside is hit at every step.</summary>
    protected void SphereEnemyGetDamageIgnoreObstace(float radius) => HitMany(radius, ref Count, bulletInfo.MaxNum, isElectric: false);

    // A turret's shot names no weapon.
    private int WeaponId => bulletInfo switch
    {
        { weaponId: 0 } => DamageSource.Turret,
        { IsPlayer: true } => bulletInfo.weaponId,
        _ => bulletInfo.weaponId + DamageSource.Companion,
    };

    private ReadOnlySpan<Collider> Within(float radius) =>
        detectObjList.AsSpan(0, Physics.OverlapSphere(Node.Position, radius, Masks.Enemy, detectObjList));

    private void HitMany(float radius, ref int hits, int limit, bool isElectric)
    {
        foreach (Collider collider in Within(radius))
        {
            if (collider.Find<Enemy>() is not { isDead: false } enemy) continue;
            ShowHit(scale: 1);
            if (isElectric) enemy.BeElectric(bulletInfo.damage, WeaponId);
            else if (!enemy.IsInvincible) enemy.Behit(bulletInfo.damage, WeaponId);
            if (++hits < limit) continue;
            Recycle();
            return;
        }
    }

    private void ShowHit(float scale) =>
        GamePSPool.PlayUnheld(bulletInfo.hitName, 2, bulletInfo.targetPos, scale, bulletInfo.angle + new Vector3(0, 180, 0));
}
