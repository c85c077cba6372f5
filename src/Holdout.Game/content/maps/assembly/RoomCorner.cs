namespace Holdout.Game;

/// <summary>A corner of a room. Pads and furnishings keep to the corners, out of the ways between the sides' middles.</summary>
internal readonly record struct RoomCorner(bool IsNorth, bool IsEast)
{
    /// <summary>The best seen first.</summary>
    public static IEnumerable<RoomCorner> All => [new(true, false), new(true, true), new(false, true), new(false, false)];

    public Vector3 Direction => new(IsEast ? 1 : -1, 0, IsNorth ? 1 : -1);

    public Vector3 Pad => Direction * (IsNorth ? new Vector3(4.8f, 0, 4.1f) : new Vector3(3.4f, 0, 4));

    /// <summary>Against a wall, behind the pad or beside it, where it hides nothing from the camera.</summary>
    public Vector3 Station => Direction * (IsNorth ? new Vector3(4.8f, 0, 6.5f) : new Vector3(5.6f, 0, 4.3f));

    /// <summary>
    /// Where a figure waits by the pad, on open floor: the camera sees him lean up the screen, so in the north corners
    /// he stands beside the pad, toward the middle, lest his head rise into the wall behind.
    /// </summary>
    public Vector3 Post => Direction * (IsNorth ? new Vector3(2.9f, 0, 3.4f) : new Vector3(3.4f, 0, 2));

    /// <summary>Where the pad's caption may reach, clear of the side wall.</summary>
    public CaptionRoom Caption => CaptionRoom.BesideWall(IsEast, RoomPlan.HalfSize.X - MathF.Abs(Pad.X));

    public bool Touches(Compass side) => Vector3.Dot(Direction, side.Outward()) > 0;
}
