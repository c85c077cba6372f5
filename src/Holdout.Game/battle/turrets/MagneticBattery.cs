/*
 * Passes Turret5 to Battery, turns the muzzle flash off and zeroes Sink.
 */
namespace Holdout.Game;

/// <summary>The lightning coil.</summary>
public sealed class MagneticBattery() : Battery(MusicAudio.Turret5)
{
    protected override bool HasMuzzleFlash => false;
    protected override float Sink => 0;
}
