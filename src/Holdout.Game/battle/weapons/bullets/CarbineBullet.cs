namespace Holdout.Game;

/// <summary>The carbine's round.</summary>
public sealed class CarbineBullet : Bullet;
