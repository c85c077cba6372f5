namespace Holdout.Game;

/// <summary>An upright box seen from above: a stretch of the floor from west to east and from south to north.</summary>
public readonly record struct FloorBox(Vector2 Min, Vector2 Max)
{
    public Vector2 HalfSize => (Max - Min) / 2;

    public static FloorBox Around(Vector3 centre, float halfSide) => Around(centre, halfSide, halfSide);

    public static FloorBox Around(Vector3 centre, float halfWidth, float halfDepth)
    {
        Vector2 middle = new(centre.X, centre.Z), half = new(halfWidth, halfDepth);
        return new(middle - half, middle + half);
    }

    /// <summary>How far the corners of two boxes lie apart at the most.</summary>
    public static float Distance(FloorBox a, FloorBox b)
    {
        Vector2 apart = Vector2.Max(Vector2.Abs(a.Min - b.Min), Vector2.Abs(a.Max - b.Max));
        return MathF.Max(apart.X, apart.Y);
    }

    public FloorBox Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public FloorBox Moved(Vector2 by) => new(Min + by, Max + by);

    public FloorBox Union(FloorBox other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public bool Overlaps(FloorBox other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>How much of a sweep a box inside this one can make before it leaves it, from 0 to 1.</summary>
    public float ShareInside(FloorBox moving, Vector2 sweep)
    {
        float share = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            float by = sweep[axis];
            if (by < 0) share = MathF.Min(share, (Min[axis] - moving.Min[axis]) / by);
            else if (by > 0) share = MathF.Min(share, (Max[axis] - moving.Max[axis]) / by);
        }
        return Math.Clamp(share, 0, 1);
    }

    /// <summary>
    /// How much of a sweep a box can make before it touches this one, from 0 to 1; all of it when it misses this one, or
    /// touches it from the start, which the sweep is not to blame for.
    /// </summary>
    public float ShareBeforeTouching(FloorBox moving, Vector2 sweep)
    {
        if (Overlaps(moving)) return 1;
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 2; axis++)
        {
            float by = sweep[axis];
            if (by == 0)
            {
                if (moving.Max[axis] <= Min[axis] || Max[axis] <= moving.Min[axis]) return 1;
                continue;
            }
            float toNear = (by > 0 ? Min[axis] - moving.Max[axis] : Max[axis] - moving.Min[axis]) / by;
            float toFar = (by > 0 ? Max[axis] - moving.Min[axis] : Min[axis] - moving.Max[axis]) / by;
            (enter, leave) = (MathF.Max(enter, toNear), MathF.Min(leave, toFar));
        }
        return enter < leave && enter is >= 0 and < 1 ? enter : 1;
    }
}
