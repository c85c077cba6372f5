namespace Holdout.Engine;

/// <summary>
/// A collider's place in the world: an upright box, turned about the vertical and padded all round by a radius.
/// A sphere is a padded point and a capsule a padded upright line, so one set of sums serves every collider.
/// </summary>
/// <param name="Centre">The middle of the box.</param>
/// <param name="Half">Half the size of the box along its own axes, without the padding.</param>
/// <param name="Right">The box's own x axis, as a unit vector on the ground.</param>
/// <param name="Radius">The padding.</param>
internal readonly record struct Shape(Vector3 Centre, Vector3 Half, Vector2 Right, float Radius)
{
    /// <summary>Lengths up to this count as nothing.</summary>
    public const float Tolerance = 1e-4f;

    private const int MostCastSteps = 32;

    public bool IsEmpty => !(Half.Length() + Radius > Tolerance);
    public float Top => Centre.Y + Half.Y + Radius;
    public float Bottom => Centre.Y - Half.Y - Radius;

    /// <summary>The centre as seen from above.</summary>
    public Vector2 Spot => new(Centre.X, Centre.Z);

    public Bounds Bounds => Bounds.Around(Centre, new Vector3(Reach(Vector2.UnitX), Half.Y + Radius, Reach(Vector2.UnitY)));

    private Vector2 Forward => new(-Right.Y, Right.X);
    private bool IsRound => Half.X == 0 && Half.Z == 0;

    public static Shape Round(Vector3 centre, float radius, float halfLine = 0) =>
        new(centre, new Vector3(0, halfLine, 0), Vector2.UnitX, radius);

    /// <summary>How far a point is from the surface; zero or less inside.</summary>
    public float DistanceTo(Vector3 point) => BeyondBox(ToOwnAxes(point - Centre)).Length() - Radius;

    /// <summary>How far a sphere travels along a ray until it touches: zero when it starts in touch, infinity when it misses.</summary>
    public float Cast(in Ray ray, float radius, float distance)
    {
        Vector3 origin = ToOwnAxes(ray.Origin - Centre), direction = ToOwnAxes(ray.Direction);

        // The gap to a convex shape closes ever more slowly, so advancing at its present rate never overshoots.
        float travelled = 0;
        for (int i = 0; i < MostCastSteps && travelled <= distance; i++)
        {
            Vector3 beyond = BeyondBox(origin + direction * travelled);
            float length = beyond.Length(), gap = length - Radius - radius;
            if (gap <= Tolerance) return travelled;
            float closingRate = -Vector3.Dot(beyond, direction) / length;
            if (closingRate <= 0) break;
            travelled += gap / closingRate;
        }
        return float.PositiveInfinity;
    }

    /// <summary>Seen from above, how far a spot is from the outline (negative inside), and the shortest way out.</summary>
    public float GroundDistanceTo(Vector2 spot, out Vector2 outward)
    {
        Vector2 offset = spot - Spot;
        float x = Vector2.Dot(offset, Right), z = Vector2.Dot(offset, Forward);
        float beyondX = MathF.Abs(x) - Half.X, beyondZ = MathF.Abs(z) - Half.Z;
        Vector2 outX = x < 0 ? -Right : Right, outZ = z < 0 ? -Forward : Forward;
        if (beyondX > Tolerance && beyondZ > Tolerance)
        {
            float length = MathF.Sqrt(beyondX * beyondX + beyondZ * beyondZ);
            outward = (outX * beyondX + outZ * beyondZ) / length;
            return length - Radius;
        }
        outward = beyondX > beyondZ ? outX : outZ;
        return MathF.Max(beyondX, beyondZ) - Radius;
    }

    /// <summary>Seen from above, the gap between two outlines; negative when they overlap.</summary>
    public float GroundGapTo(in Shape other)
    {
        if (other.IsRound) return GroundDistanceTo(other.Spot, out _) - other.Radius;
        if (IsRound) return other.GroundDistanceTo(Spot, out _) - Radius;
        return MathF.Max(
            MathF.Max(GapAlong(Right, other), GapAlong(Forward, other)),
            MathF.Max(GapAlong(other.Right, other), GapAlong(other.Forward, other)));
    }

    /// <summary>The gap between two shapes; zero or less when they overlap.</summary>
    public float GapTo(in Shape other)
    {
        float padding = Radius + other.Radius;
        var between = new Vector2(GroundGapTo(other) + padding, MathF.Abs(Centre.Y - other.Centre.Y) - Half.Y - other.Half.Y);
        return Vector2.Max(between, Vector2.Zero).Length() - padding;
    }

    private float GapAlong(Vector2 axis, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Spot - Spot, axis)) - Reach(axis) - other.Reach(axis);

    private float Reach(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(axis, Right)) * Half.X + MathF.Abs(Vector2.Dot(axis, Forward)) * Half.Z + Radius;

    private Vector3 ToOwnAxes(Vector3 v) => new(v.X * Right.X + v.Z * Right.Y, v.Y, v.Z * Right.X - v.X * Right.Y);

    private Vector3 BeyondBox(Vector3 ownPoint) => ownPoint - Vector3.ClampNative(ownPoint, -Half, Half);
}
