namespace Holdout.Game;

/// <summary>The pistol: one bullet that pierces.</summary>
public sealed class DesertEagleWeapon() : BulletGun(MusicAudio.PistolShot)
{
    protected override int BulletsPerShot => 1;
    protected override float AimHeight => 1.5f;
}
