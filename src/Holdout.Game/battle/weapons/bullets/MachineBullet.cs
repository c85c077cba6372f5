namespace Holdout.Game;

/// <summary>The machine gun's round.</summary>
public sealed class MachineBullet : Bullet;
