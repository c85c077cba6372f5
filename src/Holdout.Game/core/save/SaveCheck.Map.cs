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

    private static void VerifyMap(PlayerData data)
    {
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
