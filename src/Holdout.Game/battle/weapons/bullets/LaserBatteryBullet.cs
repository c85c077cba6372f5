namespace Holdout.Game;

/// <summary>The laser turret's bolt.</summary>
public sealed class LaserBatteryBullet : Bullet;
