namespace Holdout.Game;

/// <summary>A light gun with a quick rate of fire.</summary>
public sealed class UziWeapon() : BulletGun(MusicAudio.UziShot);
