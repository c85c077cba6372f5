namespace Holdout.Game;

// The lists of the current world: its rooms, turret slots, doors, chests and fences.
internal static partial class SaveCheck
{
    private const float FenceGap = 0.5f;

    /// <summary>
    /// Every world that the levels enter in turn seeds its chests once, and a world's chests stay listed after it: no save
    /// holds more chests than all those worlds together.
    /// </summary>
    internal static readonly Lazy<int> MostChests = new(() =>
    {
        (int chests, int world) = (0, -1);
        foreach (Class_LevelConfig level in LevelConfig.list.Values.OrderBy(level => level.id))
        {
            if ((int)level.map != world) chests += RoomRecords.RowsOf(world = (int)level.map).Count(room => room.IsBox == 1);
        }
        return chests;
    });

    /// <summary>The most rooms that a world has, and the most doors that a room has.</summary>
    private static readonly Lazy<(int Rooms, int Doors)> MostOfAWorld = new(() =>
        (MapPlans.All.Max(plan => RoomRecords.RowsOf(plan.Number).Count()), RoomConfig.list.Values.Max(room => (int)room.IsDoor)));

    /// <summary>The room numbers that hold a chest in some world: a chest stays listed after its world.</summary>
    private static readonly Lazy<HashSet<int>> ChestRooms = new(() => [.. RoomConfig.list.Values.Where(room => room.IsBox == 1).Select(room => (int)room.Id)]);

    private static void VerifyMap(PlayerData data)
    {
        // Lists of another world are seeded afresh, but each of their numbers still names a room, a door or a kind of some world.
        (int mostRooms, int mostDoors) = MostOfAWorld.Value;
        Require(data.UnlockRoomID >= 0 && data.UnlockRoomID <= mostRooms, nameof(data.UnlockRoomID));
        RequireAll(data.GuardState, slot => slot.Id >= 1 && slot.Id <= mostRooms
            && (slot.BatteryId == 0 || GuardConfig.list.ContainsKey(slot.BatteryId)), nameof(data.GuardState));
        RequireAll(data.DoorInfos.SelectMany(doors => doors),
            door => door.Id >= 1 && door.Id <= mostRooms && door.index >= 0 && door.index < mostDoors, nameof(data.DoorInfos));
        RequireAll(data.TreasureInfos, chest => ChestRooms.Value.Contains(chest.id), nameof(data.TreasureInfos));

        MapPlan? plan = MapPlans.All.FirstOrDefault(plan => plan.Number == data.MapNum);
        Require(plan is not null, nameof(data.MapNum));
        Class_RoomConfig[] rooms = [.. RoomRecords.RowsOf(data.MapNum)];

        // The map seeds its slots, doors and fences afresh when it is not the save's own, as on the way into the next world:
        // the lists may still be the last world's then, and need only fit some world.
        bool asSaved = IsWorldAsSaved(data, rooms.Length);
        MapPlan[] worlds = asSaved ? [plan!] : [.. MapPlans.All];
        Require(data.GuardState.Count <= worlds.Max(world => RoomRecords.RowsOf(world.Number).Count(room => room.IsGuard == 1)),
            nameof(data.GuardState));
        Require(data.DoorInfos.Count <= worlds.Max(world => RoomRecords.RowsOf(world.Number).Count(room => room.IsDoor != 0)),
            nameof(data.DoorInfos));
        Require(data.TreasureInfos.Count <= MostChests.Value, nameof(data.TreasureInfos));
        Require(data.FenceInfos.Count <= worlds.Max(FencesThatFit), nameof(data.FenceInfos));
        Require(data.IsLoadMap || data.RoomNeedNum.Count == data.RoomState.Count, nameof(data.RoomNeedNum));
        RequireAll(data.GuardState, slot => !slot.GuardState || IsOwnedKind(data, slot.BatteryId), nameof(data.GuardState));
        RequireAll(data.DoorInfos, doors => doors.TrueForAll(door => door is not null), nameof(data.DoorInfos));
        RequireAll(data.TreasureInfos, chest => chest.MinCoin <= chest.MaxCoin && chest.MinGem <= chest.MaxGem, nameof(data.TreasureInfos));
        RequireAll(data.FenceInfos, fence => float.IsFinite(fence.X) && float.IsFinite(fence.Z) && float.IsFinite(fence.Yaw),
            nameof(data.FenceInfos));
        Require(AreApart(data.FenceInfos), nameof(data.FenceInfos));

        // The rest holds only for a world read as it stands.
        if (!asSaved) return;
        RequireAll(data.FenceInfos, fence => plan!.Rooms.Any(room => room.Area.DistanceTo(new Vector3(fence.X, 0, fence.Z)) <= 0),
            nameof(data.FenceInfos));
        Require(data.UnlockRoomID >= 0 && data.UnlockRoomID <= rooms.Length, nameof(data.UnlockRoomID));
        foreach (Class_RoomConfig room in rooms)
        {
            int id = (int)room.Id;
            Require(data.GuardState.Count(slot => slot.Id == id) == (room.IsGuard == 1 ? 1 : 0), nameof(data.GuardState));
            Require(room.IsBox != 1 || data.TreasureInfos.Exists(chest => chest.id == id), nameof(data.TreasureInfos));
        }
        RequireAll(data.DoorInfos.SelectMany(doors => doors), door => Array.Exists(rooms, room => room.Id == door.Id
            && door.index >= 0 && door.index < room.IsDoor), nameof(data.DoorInfos));
    }

    /// <summary>Whether the map takes the save's lists as they are, or seeds them afresh.</summary>
    public static bool IsWorldAsSaved(PlayerData data, int rooms) =>
        !data.IsLoadMap && data.MapNum == (int)LevelConfig.list[data.Level].map && data.RoomState.Count == rooms;

    private static bool IsOwnedKind(PlayerData data, int kind) =>
        GuardConfig.list.ContainsKey(kind) && (data.IsInitWeapon || data.GuardBatteryInfos[kind - 1].Level > 0);

    /// <summary>
    /// A fence that the player puts up keeps its clearance from the sides of the others, more than a square unit of floor
    /// to itself, and a fence pad's few spots are farther apart still: a map holds no more fences than its rooms have square
    /// units of floor.
    /// </summary>
    internal static int FencesThatFit(MapPlan plan) => (int)plan.Rooms.Sum(room => room.Area.HalfSize.X * room.Area.HalfSize.Z * 4);

    /// <summary>
    /// Whether no two fences stand nearer than <see cref="FenceGap"/>: closest are one that the player put up and a fence
    /// pad's, which goes up on a spot that no fence touches.
    /// </summary>
    private static bool AreApart(List<FenceInfo> fences)
    {
        FenceInfo[] byX = [.. fences.OrderBy(fence => fence.X)];
        for (int i = 0; i < byX.Length; i++)
        {
            for (int j = i + 1; j < byX.Length && byX[j].X - byX[i].X < FenceGap; j++)
            {
                if (new Vector2(byX[j].X - byX[i].X, byX[j].Z - byX[i].Z).LengthSquared() < FenceGap * FenceGap) return false;
            }
        }
        return true;
    }
}
