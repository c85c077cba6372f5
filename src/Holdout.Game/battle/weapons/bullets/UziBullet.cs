namespace Holdout.Game;

/// <summary>The light gun's round.</summary>
public sealed class UziBullet : Bullet;
