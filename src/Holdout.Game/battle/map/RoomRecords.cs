namespace Holdout.Game;

/// <summary>The saved state of a world's rooms: which are open, what is owed, their doors, turret slots and chests, and its fences.</summary>
public static class RoomRecords
{
    public static IEnumerable<Class_RoomConfig> RowsOf(int map) => RoomConfig.list.Values.Where(room => (int)room.MapID == map);

    /// <summary>Starts a world: only the first room is open. Chests of earlier worlds stay listed; the last of an id counts.</summary>
    public static void Seed(PlayerData save, int map)
    {
        save.IsLoadMap = false;
        save.UnlockRoomID = 0;
        save.RoomState.Clear();
        save.RoomNeedNum.Clear();
        save.GuardState.Clear();
        save.DoorInfos.Clear();
        save.FenceInfos.Clear();
        foreach (Class_RoomConfig room in RowsOf(map).OrderBy(room => room.Id))
        {
            int id = (int)room.Id;
            bool isFirst = id == 1;
            if (room.IsGuard == 1) save.GuardState.Add(new GuardInfo { Id = id });
            if (room.IsDoor != 0) save.DoorInfos.Add([.. Enumerable.Range(0, (int)room.IsDoor).Select(i => NewDoor(id, i, isFirst))]);
            if (room.IsBox == 1) save.TreasureInfos.Add(NewChest(room));
            save.RoomState.Add(isFirst);
            save.RoomNeedNum.Add(isFirst ? 0 : (int)room.NeedCoin);
        }
    }

    public static IEnumerable<DoorInfo> DoorsOf(int roomId) => Save.DoorInfos.SelectMany(room => room).Where(door => door.Id == roomId);

    private static DoorInfo NewDoor(int roomId, int index, bool isInService) =>
        new() { Id = roomId, index = index, DoorLv = 1, DoorHp = Door.MaxHp, DoorState = isInService };

    private static TreasureInfo NewChest(Class_RoomConfig room)
    {
        var chest = new TreasureInfo { id = (int)room.Id };
        (chest.MinCoin, chest.MaxCoin) = CellRange.Parse(room.BoxGold);
        (chest.MinGem, chest.MaxGem) = CellRange.Parse(room.BoxGems);
        return chest;
    }
}
