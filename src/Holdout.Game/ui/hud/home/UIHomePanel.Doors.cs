namespace Holdout.Game;

// The button that repairs all doors at once.
public sealed partial class UIHomePanel
{
    private const int RepairLevel = 8;

    private bool IsRepairFree;
    private int DoorRepairNum;

    /// <summary>Offers to mend every damaged door: one is free, each further one costs a diamond.</summary>
    public void SetRepair()
    {
        int damaged = Save.Level >= RepairLevel ? MapManager.Instance.CheckDoor() : 0;
        (IsRepairFree, DoorRepairNum) = (damaged == 1, Math.Max(0, damaged - 1));
        Door.SetShown(damaged > 0);
        if (IsRepairFree) DoorText.ShowFree();
        else DoorText.ShowDiamonds(DoorRepairNum);
        if (Save.Level >= RepairLevel) DoorArrow.SetShown(DataMgr.IsDoorArrow);
    }

    private void Btn_Door()
    {
        if (IsRepairFree) RepairDoors();
        else Door.Pulse(RepairDoors);
    }

    private void RepairDoors()
    {
        if (!IsIdle || !Purse.TryPayOrAsk(DoorRepairNum)) return;
        MapManager.Instance.ResetDoor();
        DataMgr.SavePlayerData();
    }
}
