namespace Holdout.Game;

/// <summary>Where one room lies, which of its sides have doors, and what the room table puts into it.</summary>
public sealed record RoomPlan(Class_RoomConfig Row, Vector3 Centre, IReadOnlyList<Compass> Doors)
{
    /// <summary>Even numbers, so that centres and walls fall on the points at which the wall grid is probed.</summary>
    public const int Width = 14, Depth = 16;

    /// <summary>Half the width and half the length of the ground on which a door's enemies appear.</summary>
    public const float SpawnHalfWidth = 2, SpawnHalfLength = 6;

    /// <summary>From a door to the middle of that ground: beyond the first gun's reach from the room's centre.</summary>
    public const float SpawnDistance = 12;

    private const float DenDepth = 2;

    public static readonly Vector3 HalfSize = new(Width / 2f, 0, Depth / 2f);

    public int Id => (int)Row.Id;

    public GroundArea Area => new(Centre, HalfSize);

    /// <summary>The middle of a side, from the room's centre.</summary>
    public static Vector3 Middle(Compass side) => side.Outward() * HalfSize;

    public static float HalfLength(Compass side) => (side.Along() * HalfSize).Length();

    /// <summary>The ground that enemies cross on their way to a door, from their den and over their spawn area.</summary>
    public GroundArea Approach(Compass door)
    {
        const float halfLength = (SpawnDistance + SpawnHalfLength + DenDepth) / 2;
        Vector3 half = door.Outward() * halfLength + door.Along() * SpawnHalfWidth;
        return new GroundArea(Centre + Middle(door) + door.Outward() * halfLength, Vector3.Abs(half));
    }
}
