namespace Holdout.Game;

/// <summary>The gatling turret's round.</summary>
public sealed class MachineBatteryBullet : Bullet;
