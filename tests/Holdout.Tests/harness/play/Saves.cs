namespace Holdout.Tests;

/// <summary>Turns a new save into that of a player who has come some way.</summary>
public static class Saves
{
    public const int AllRooms = int.MaxValue;

    /// <summary>Past the tutorial, at a level, with the first rooms of its map open.</summary>
    public static void PutAtLevel(this PlayerData save, int level, int openRooms = 1)
    {
        PlayerController.InitData(save);
        WeaponManager.InitWeaponData(save);
        save.isFirstLoad = true;
        save.IsShowFinger = save.IsShowArrow1 = save.IsShowFenceOpen = false;
        save.Level = level;
        save.MapNum = (int)LevelConfig.list[level].map;
        RoomRecords.Seed(save, save.MapNum);
        for (int room = 1; room < Math.Min(openRooms, save.RoomState.Count); room++)
        {
            (save.RoomState[room], save.RoomNeedNum[room], save.UnlockRoomID) = (true, 0, room);
            foreach (DoorInfo door in save.DoorInfos.SelectMany(doors => doors).Where(door => door.Id == room + 1)) door.DoorState = true;
        }
    }

    /// <summary>Owns and holds a weapon.</summary>
    public static void Arm(this PlayerData save, int weapon, int level = 1)
    {
        (save.WeaponInfos[weapon - 1].IsUnLock, save.WeaponInfos[weapon - 1].WeaponLv) = (true, level);
        save.CurWeaponId = weapon;
    }

    /// <summary>Builds a turret on every slot of an open room, going through the kinds given.</summary>
    public static void BuildTurrets(this PlayerData save, int level, params int[] kinds)
    {
        foreach ((int index, GuardInfo slot) in save.GuardState.Where(slot => save.RoomState[slot.Id - 1]).Index())
        {
            (slot.GuardState, slot.BatteryId) = (true, kinds[index % kinds.Length]);
            save.GuardBatteryInfos[slot.BatteryId - 1].Level = level;
        }
    }

    /// <summary>Everything that can be bought, at its highest level.</summary>
    public static void MakeStrong(this PlayerData save)
    {
        save.CurAttackLevel = PlayerAtkConfig.list.Count;
        save.CurWeaponSpeedLevel = PlayerAtkRateConfig.list.Count;
        save.CurHplevel = PlayerHpConfig.list.Count;
        save.MaxHp = (int)PlayerHpConfig.list[save.CurHplevel].Hp;
        save.Arm(weapon: 7, level: 100);
        save.BuildTurrets(level: 100, 1, 2, 3, 4, 5);
    }
}
