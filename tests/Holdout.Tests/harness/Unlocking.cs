namespace Holdout.Tests;

/// <summary>Opens the rooms of a map one by one, so that a check can look at every stage of a player's way through it.</summary>
public static class Unlocking
{
    /// <summary>The last level of every map, where every kind of pad it has is out between waves.</summary>
    public static TheoryData<int> LastLevels =>
        [.. MapPlans.All.Skip(1).Select(plan => LevelConfig.list.Where(row => (int)row.Value.map == plan.Number).Max(row => row.Key))];

    /// <summary>Shows each stage with every open door damaged, so that its repair pad is out too.</summary>
    /// <param name="look">Is given how many rooms are open.</param>
    public static void ThroughEveryStage(this TestGame game, Action<int> look)
    {
        for (int open = 1; open <= game.Map.RoomList.Count; open++)
        {
            if (open > 1) game.Map.Node.FindAllInChildren<UnLockEnv>().Single(pad => pad.ID == open - 1).LateUnlock();
            game.Wait(0.3);
            foreach (Door door in game.Map.Node.FindAllInChildren<Door>().Where(door => door.info!.DoorState)) door.Hit(15);
            MapManager.Instance.RecordDoor();
            game.Frames(3);
            look(open);
        }
    }

    /// <summary>The pads that are out now.</summary>
    public static List<PadFooting> Pads(this TestGame game) => [.. game.Map.Node.FindAllInChildren<PadFooting>().Where(pad => pad.IsRunning)];

    /// <summary>The floor of the room that a point lies in, as far as its walls.</summary>
    public static FloorBox? FloorUnder(Vector3 point) =>
        Room.Under(point) is { } room ? FloorBox.Around(room.Node.Position, RoomPlan.HalfSize.X, RoomPlan.HalfSize.Z) : null;
}
