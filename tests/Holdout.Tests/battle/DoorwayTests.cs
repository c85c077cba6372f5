namespace Holdout.Tests;

public sealed class DoorwayTests
{
    /// <summary>How far from the wall line each walk starts and where it ends, along the way through.</summary>
    private const float Approach = 2.5f, FarSide = 1.5f;

    /// <summary>A little wider than the hero, for walks that would start or end on a room's furniture.</summary>
    private const float Clearance = 0.5f;

    /// <summary>A little longer than the straight crossing: a shoulder that brushes a wall end may cost a short slide.</summary>
    private const float Leeway = 1.2f;
    private const int LeewayFrames = 6;

    /// <summary>
    /// Across what is seen as the opening. Its wall ends stand 2.9 units either side of its middle; a hero whose feet are seen
    /// at a wall's very end, his body in the gap, is seen in the opening too.
    /// </summary>
    private static readonly float[] Offsets = [-3.1f, -2.6f, -1.8f, -0.9f, 0, 0.9f, 1.8f, 2.6f, 3.1f];

    private static readonly float[] Angles = [-40, -20, 0, 20, 40];

    public static TheoryData<int> Maps => [1, 2, 3, 4];

    private static Map Map => MapManager.Instance._map;

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_hero_walks_through_every_doorway_from_anywhere_across_it_and_at_a_slant(int number)
    {
        int level = LevelConfig.list.First(row => (int)row.Value.map == number).Key;
        using TestGame game = TestGame.AtLevel(level, openRooms: Saves.AllRooms);
        game.Wait(0.5);

        // Pads would open their popups underfoot; only the walls and what stands in the rooms are in question here.
        foreach (Collider trigger in Map.Node.FindAllInChildren<Collider>().Where(collider => collider.IsTrigger)) trigger.Enabled = false;

        List<(Room From, Room To)> doorways = [.. Map.RoomList.SelectMany(from => Map.RoomList, (from, to) => (from, to)).Where(pair =>
            pair.from != pair.to && IsBeside(pair.from, pair.to))];
        Assert.NotEmpty(doorways);

        var slow = new List<string>();
        int walks = 0;
        foreach ((Room from, Room to) in doorways)
        {
            Vector3 middle = (from.Node.Position + to.Node.Position) / 2, through = (to.Node.Position - from.Node.Position).WithY(0).Normalized();
            Vector3 across = Vector3.Cross(Vector3.UnitY, through);
            int straight = Cross(game, middle, through, through);
            foreach (float offset in Offsets)
            {
                foreach (float angle in Angles)
                {
                    float turn = angle * MathF.PI / 180;
                    Vector3 heading = through * MathF.Cos(turn) + across * MathF.Sin(turn), point = middle + across * offset;
                    if (IsTaken(point - heading * (Approach / MathF.Cos(turn))) || IsTaken(point + heading * (FarSide / MathF.Cos(turn)))) continue;
                    int frames = Cross(game, point, through, heading);
                    walks++;
                    if (frames > straight / MathF.Cos(turn) * Leeway + LeewayFrames)
                        slow.Add($"room {from.id} to {to.id}, {offset:0.0} across at {angle}°: {frames} frames against {straight} straight");
                }
            }
        }
        Assert.True(slow.Count == 0, string.Join("\n", slow));

        // Furniture may stand where a slanted walk would start, but never across most of the ways in.
        Assert.InRange(walks, doorways.Count * Offsets.Length * Angles.Length * 2 / 3, int.MaxValue);
    }

    private static bool IsTaken(Vector3 spot) => Physics.CheckSphere(spot.WithY(Clearance), Clearance, Masks.RayWall);

    private static bool IsBeside(Room a, Room b)
    {
        Vector3 apart = Vector3.Abs(a.Node.Position - b.Node.Position);
        return Near(apart.X, RoomPlan.Width) && Near(apart.Z, 0) || Near(apart.X, 0) && Near(apart.Z, RoomPlan.Depth);

        static bool Near(float value, float expected) => MathF.Abs(value - expected) < 0.01f;
    }

    /// <summary>Holds the stick one way from a start on the line through a point of the opening, until the far side.</summary>
    /// <returns>The frames it took, or twice the time it may take at most when the hero got stuck.</returns>
    private static int Cross(TestGame game, Vector3 point, Vector3 through, Vector3 heading)
    {
        const int mostFrames = 300;
        const int settlingFrames = 4;
        float slant = Vector3.Dot(heading, through);

        // The stick is held before the walk is timed, so that every walk starts at full pace.
        for (int i = 0; i < settlingFrames; i++) game.Thumb.Push(heading);
        game.Player.Node.Position = (point - heading * (Approach / slant)).WithY(0);
        int frames = 0;
        while (Vector3.Dot(game.Player.Node.Position - point, through) < FarSide && frames < mostFrames)
        {
            game.Thumb.Push(heading);
            frames++;
        }
        game.Thumb.Release();
        return frames;
    }
}
