namespace Holdout.Game;

/// <summary>The gun that the player starts with, and the mercenary's.</summary>
public sealed class CarbineWeapon() : BulletGun(MusicAudio.M4Shot);
