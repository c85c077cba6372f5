using System.Globalization;

namespace Holdout.Game;

/// <summary>The floor plan of a base, in world coordinates. Rooms that touch are joined once both are open.</summary>
public sealed class MapPlan
{
    private const string SideLetters = "NESW";

    /// <summary>Ground kept round the spawn areas and walls, for paths that lead round them.</summary>
    private const float GridMargin = 2;

    /// <param name="drawing">
    /// The rooms seen from above, north at the top: each is its number followed by the sides that have doors, and a dot is open
    /// country. Two places beyond a door must stay empty until the nearer one is built on, which takes the door out of service.
    /// </param>
    public MapPlan(int number, MapTheme theme, string drawing)
    {
        (Number, Theme) = (number, theme);
        List<RoomPlan> rooms = [.. Read(number, drawing).OrderBy(room => room.Id)];
        var used = GroundArea.Around([.. rooms.Select(room => room.Area), .. ApproachesOf(rooms)]);
        var margin = new Vector3(GridMargin, 0, GridMargin);
        Rooms = [.. rooms.Select(room => room with { Centre = room.Centre - used.Min + margin })];
        Approaches = [.. ApproachesOf(Rooms)];
        GridSize = (used.HalfSize + margin) * 2;
    }

    public int Number { get; }
    public MapTheme Theme { get; }

    /// <summary>In the order in which they open.</summary>
    public IReadOnlyList<RoomPlan> Rooms { get; }

    public IReadOnlyList<GroundArea> Approaches { get; }

    /// <summary>The extent of the wall grid from the world's origin.</summary>
    public Vector3 GridSize { get; }

    /// <summary>The numbers of the rooms in which a mercenary waits and a fence pad lies; 0 for none.</summary>
    public int MercenaryRoom { get; init; }

    public int FenceRoom { get; init; }

    public bool HasTutorial { get; init; }

    public RoomPlan? Neighbour(RoomPlan room, Compass side) =>
        Rooms.FirstOrDefault(other => other.Centre == room.Centre + RoomPlan.Middle(side) * 2);

    /// <summary>The room in which a room is bought: the newest of those that it touches when its turn comes.</summary>
    public RoomPlan? Seller(RoomPlan room) =>
        Enum.GetValues<Compass>().Select(side => Neighbour(room, side)).Where(other => other?.Id < room.Id).MaxBy(other => other!.Id);

    private static IEnumerable<GroundArea> ApproachesOf(IEnumerable<RoomPlan> rooms) =>
        rooms.SelectMany(room => room.Doors.Select(room.Approach));

    private static IEnumerable<RoomPlan> Read(int map, string drawing)
    {
        string[] lines = drawing.Split('\n', StringSplitOptions.TrimEntries);
        for (int line = 0; line < lines.Length; line++)
        {
            string[] places = lines[line].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (int column = 0; column < places.Length; column++)
            {
                if (places[column] == ".") continue;
                string digits = places[column].TrimEnd([.. SideLetters]);
                int id = int.Parse(digits, CultureInfo.InvariantCulture);
                yield return new RoomPlan(
                    RoomRecords.RowsOf(map).Single(row => (int)row.Id == id),
                    new Vector3(column * RoomPlan.Width, 0, -line * RoomPlan.Depth),
                    [.. places[column][digits.Length..].Select(letter => (Compass)SideLetters.IndexOf(letter))]);
            }
        }
    }
}
