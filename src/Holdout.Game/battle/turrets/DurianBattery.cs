namespace Holdout.Game;

/// <summary>The mortar, whose shells find their own arc.</summary>
public sealed class DurianBattery() : Battery(MusicAudio.Turret3)
{
    protected override float Sink => -1;

    protected override Vector3 LookAlong(Vector3 toTarget) => toTarget.WithY(0);
}
