namespace Holdout.Game;

/// <summary>A ball of lightning that shocks and slows those around the enemy that it hits.</summary>
public sealed class MagneticBatteryBullet : Bullet
{
    protected override void Strike() => SphereEnemyGetDamage(damageRadius, IsHit: false);

    protected override void Burst() => SphereEnemyGetDamageElectric(radius: 3);
}
