namespace Holdout.Game;

/// <summary>
/// How far a pad's caption may reach to the west and to the east of the pad's middle, in hundredths of a unit: a long word
/// reaches past the sides of its mark rather than be too small to read from the camera, but not into a wall, nor under the
/// top of one, which the camera shows leaning over the floor beside it.
/// </summary>
internal readonly record struct CaptionRoom(float West, float East)
{
    /// <summary>What a wall's top hides of the floor beside it, seen from the camera.</summary>
    private const float UnderWallTop = 0.35f;

    /// <summary>Open floor on both sides, as far as the next pad.</summary>
    public static readonly CaptionRoom Open = new(FloorPad.Side, FloorPad.Side);

    /// <param name="toWall">From the pad's middle to the middle of the wall, in units.</param>
    public static CaptionRoom BesideWall(bool isWallEast, float toWall)
    {
        float room = (toWall - WallStyle.Thickness / 2 - UnderWallTop) * 100;
        return isWallEast ? Open with { East = room } : Open with { West = room };
    }
}
