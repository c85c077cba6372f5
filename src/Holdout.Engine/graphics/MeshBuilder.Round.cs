namespace Holdout.Engine;

// Shapes that are round about their own y axis.
public sealed partial class MeshBuilder
{
    public MeshBuilder Sphere(Color color, Vector3 centre, float radius, int sides = 8, bool smooth = true) =>
        Ellipsoid(color, centre, new Vector3(radius), default, sides, smooth);

    public MeshBuilder Ellipsoid(Color color, Vector3 centre, Vector3 radii, Vector3 turn = default, int sides = 8, bool smooth = true) =>
        Transformed(Placement(centre, turn, radii), _ => Revolve(color, Arc(-90, 90, sides / 2 + 1), sides, smooth));

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public MeshBuilder Dome(Color color, Vector3 centre, Vector3 radii, Vector3 turn = default, int sides = 8, bool smooth = true) =>
        Transformed(Placement(centre, turn, radii), _ => Revolve(color, Arc(0, 90, sides / 4 + 1), sides, smooth));

    /// <summary>An upright cylinder. <paramref name="taper"/> is the radius of its top relative to its bottom.</summary>
    public MeshBuilder Cylinder(
        Color color, Vector3 centre, float radius, float height, Vector3 turn = default, int sides = 8, float taper = 1,
        bool smooth = false)
    {
        return At(centre, _ =>
        {
            Revolve(color, [new(radius, -height / 2), new(radius * taper, height / 2)], sides, smooth);
            Disc(color, new Vector3(0, -height / 2, 0), radius, new Vector3(0, 0, 180), sides);
            if (taper > 0) Disc(color, new Vector3(0, height / 2, 0), radius * taper, default, sides);
        }, turn);
    }

    /// <summary>A cone with its tip up; the centre is half-way up.</summary>
    public MeshBuilder Cone(Color color, Vector3 centre, float radius, float height, Vector3 turn = default, int sides = 8) =>
        Cylinder(color, centre, radius, height, turn, sides, taper: 0);

    /// <summary>A cylinder from one point to another; a taper of 0 makes it a spike.</summary>
    public MeshBuilder Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 6, float taper = 1, bool smooth = false) =>
        Transformed(Along(from, to), _ => Cylinder(color, default, radius, Vector3.Distance(from, to), default, sides, taper, smooth));

    /// <summary>A smooth rod without its ends, for when they are hidden: half the triangles.</summary>
    public MeshBuilder Tube(Color color, Vector3 from, Vector3 to, float radius, int sides = 6, float taper = 1)
    {
        float half = Vector3.Distance(from, to) / 2;
        return Transformed(Along(from, to), _ => Revolve(color, [new(radius, -half), new(radius * taper, half)], sides, smooth: true));
    }

    /// <summary>A flat round face that looks up.</summary>
    public MeshBuilder Disc(Color color, Vector3 centre, float radius, Vector3 turn = default, int sides = 12) =>
        At(centre, _ => Face(color, [.. Enumerable.Range(0, sides).Select(i => Spoke(new Vector2(radius, 0), i, sides))]), turn);

    /// <summary>A level ring; with no height, only its upper face.</summary>
    public MeshBuilder Ring(
        Color color, Vector3 centre, float innerRadius, float outerRadius, float height = 0, Vector3 turn = default, int sides = 16)
    {
        Vector2[] top = [new(outerRadius, height / 2), new(innerRadius, height / 2)];
        Vector2[] profile = height > 0 ? [.. top, new(innerRadius, -height / 2), new(outerRadius, -height / 2), top[0]] : top;
        return Lathe(color, centre, profile, turn, sides);
    }

    /// <summary>A profile of (radius, height) points, listed from the bottom up the outside, spun round the y axis.</summary>
    public MeshBuilder Lathe(Color color, Vector3 centre, Vector2[] profile, Vector3 turn = default, int sides = 8, bool smooth = false) =>
        At(centre, _ => Revolve(color, profile, sides, smooth), turn);

    private static Matrix4x4 Along(Vector3 from, Vector3 to) =>
        Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from))
        * Matrix4x4.CreateTranslation((from + to) / 2);

    private static Vector2[] Arc(float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180)
            .Select(halfTurns => new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns))),
    ];

    // Half a step round, so that a flat side faces forward and four sides make an upright box.
    private static Vector3 Spoke(Vector2 point, int side, int sides)
    {
        (float sin, float cos) = float.SinCosPi((2f * side + 1) / sides);
        return new Vector3(sin * point.X, point.Y, cos * point.X);
    }

    private void Revolve(Color color, Vector2[] profile, int sides, bool smooth)
    {
        int first = vertices.Count;
        if (smooth) AddSmoothRings(color, profile, sides);
        for (int ring = 0; ring + 1 < profile.Length; ring++)
        {
            (Vector2 low, Vector2 high) = (profile[ring], profile[ring + 1]);
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides, row = first + ring * sides;
                if (smooth)
                {
                    AddTriangle(row + side, row + next, row + sides + next);
                    AddTriangle(row + side, row + sides + next, row + sides + side);
                }
                else
                {
                    Face(color, Spoke(low, side, sides), Spoke(low, next, sides), Spoke(high, next, sides), Spoke(high, side, sides));
                }
            }
        }
    }

    private void AddSmoothRings(Color color, Vector2[] profile, int sides)
    {
        for (int ring = 0; ring < profile.Length; ring++)
        {
            Vector2 slope = profile[Math.Min(ring + 1, profile.Length - 1)] - profile[Math.Max(ring - 1, 0)];
            var normal = new Vector2(slope.Y, -slope.X);
            for (int side = 0; side < sides; side++) AddVertex(Spoke(profile[ring], side, sides), Spoke(normal, side, sides), color);
        }
    }
}
