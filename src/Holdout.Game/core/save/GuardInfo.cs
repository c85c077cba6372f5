namespace Holdout.Game;

/// <summary>One turret slot of the current map.</summary>
public sealed class GuardInfo
{
    public int Id; // the room number
    public bool GuardState; // a turret is built
    public int BatteryId; // its kind
}
