namespace Holdout.Game;

/// <summary>The heavy machine gun.</summary>
public sealed class MachineWeapon() : BulletGun(MusicAudio.MachineGun);
