namespace Holdout.Game;

/// <summary>One pellet of the shotgun.</summary>
public sealed class ShotgunBullet : Bullet;
