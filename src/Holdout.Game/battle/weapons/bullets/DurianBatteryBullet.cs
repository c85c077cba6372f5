namespace Holdout.Game;

/// <summary>A shell that is lobbed onto the spot under its target and bursts there.</summary>
public sealed class DurianBatteryBullet : Bullet
{
    private const float FlightSeconds = 1;
    private const float ArcHeight = 2;

    private Tween? flight;

    public override void Init(BulletInfo info, GamePSLease lease)
    {
        base.Init(info, lease);
        flight = null;
    }

    // The table gives the shell a life as long as its flight, which starts a step later; it must land before it ages out.
    // One that is recycled in the air takes its tween with it, and never bursts.
    public override void LateUpdateFrame(float t)
    {
        flight ??= Node.Lob(bulletInfo.pos, bulletInfo.targetPos.WithY(0), ArcHeight, FlightSeconds)
            .OnComplete(() => SphereEnemyGetDamageRange(radius: 3));
        if (flight.IsActive) Age(t);
        else Outlives(t);
    }
}
