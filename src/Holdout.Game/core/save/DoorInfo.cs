namespace Holdout.Game;

/// <summary>One door of the current map.</summary>
public sealed class DoorInfo
{
    public int Id; // the room number
    public int index; // among the room's doors
    public int DoorLv;
    public int DoorHp;
    public bool IsBrken;
    public bool DoorState; // the door is in service
}
