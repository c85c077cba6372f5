namespace Holdout.Game;

/// <summary>The rocket launcher: one rocket that bursts.</summary>
public sealed class RocketgunWeapon() : BulletGun(MusicAudio.RocketLauncher)
{
    protected override int BulletsPerShot => 1;
    protected override bool EjectsShell => false;
}
