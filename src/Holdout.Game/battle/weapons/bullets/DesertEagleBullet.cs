namespace Holdout.Game;

/// <summary>The pistol's round, which flies on through those that it hits.</summary>
public sealed class DesertEagleBullet : Bullet
{
    protected override void Strike() => SphereEnemyGetDamageIgnoreObstace(damageRadius);
}
