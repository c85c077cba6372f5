namespace Holdout.Game;

/// <summary>The twin cannon's shell, with a small blast.</summary>
public sealed class DoubleBatteryBullet : Bullet
{
    protected override void Burst() => SphereEnemyGetDamageRange(radius: 1);
}
