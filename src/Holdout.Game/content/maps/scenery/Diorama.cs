namespace Holdout.Game;

/// <summary>Gathers a piece of still scenery into two meshes: the things themselves, and the shade and light on the ground.</summary>
public sealed class Diorama(int seed)
{
    /// <summary>The country lies a little below the floors, with room for tracks and ponds in between.</summary>
    public const float GroundLevel = -0.08f;

    private const float ShadeLevel = 0.035f;
    private const float LowestCaster = 0.35f;
    private const int PoolSides = 12;

    private static readonly Color ShadeColor = Color.Hex(0x101840, 0.24f);

    /// <summary>How far a shadow reaches for each unit of height.</summary>
    private static readonly Vector2 ShadowSlant = new(0.55f, 0.3f);

    public MeshBuilder Solid { get; } = new();
    public MeshBuilder Shade { get; } = new();

    /// <summary>Seeded by the place, so that scenery looks the same on every visit.</summary>
    public Random Random { get; } = new(seed);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];

    /// <summary>A colour a little lighter or darker.</summary>
    public Color Vary(Color color, float amount)
    {
        float change = Random.Range(-amount, amount);
        return change > 0 ? color.Lighter(change) : color.Darker(-change);
    }

    /// <summary>Stands a prop up with its shadow, and with a pool of light if part of it shines.</summary>
    public void Put(Mesh prop, Vector3 position, float yaw = 0, float scale = 1)
    {
        Solid.Add(prop, position, new Vector3(0, yaw, 0), scale);
        Quaternion turn = Rotations.FromEuler(0, yaw, 0);
        Vector3 Placed(MeshVertex vertex) => Vector3.Transform(vertex.Position * scale, turn) + position;

        if (prop.BoundsCenter.Y + prop.BoundsExtents.Y > LowestCaster)
        {
            CastShadow(prop.Vertices.Where(vertex => vertex.Position.Y > LowestCaster || vertex.Normal.Y < 0.9f).Select(Placed));
        }
        MeshVertex[] lit = [.. prop.Vertices.Where(vertex => vertex.Glow >= 1)];
        if (lit.Length == 0) return;
        Vector3 lamp = lit.Select(Placed).Aggregate(Vector3.Add) / lit.Length;
        Shade.Add(PoolOfLight(lit[0].Color), lamp.WithY(ShadeLevel), scale: 1.8f + lamp.Y * 0.6f);
    }

    public void Put(Action<MeshBuilder> shapes, Vector3 position, float yaw = 0) => Put(Props.Make(shapes), position, yaw);

    /// <summary>A flat patch with an uneven edge.</summary>
    public void Blot(Color color, Vector3 centre, float radius, int sides = 9)
    {
        Vector3[] edge = [.. Enumerable.Range(0, sides).Select(i => centre + Spoke(i, sides) * radius * Random.Range(0.85f, 1.1f))];
        Solid.Face(color, edge);
    }

    private static Vector3 Spoke(int index, int count) => new(float.SinPi(2f * index / count), 0, float.CosPi(2f * index / count));

    private static Mesh PoolOfLight(Color color)
    {
        IEnumerable<int> sides = Enumerable.Range(0, PoolSides);
        MeshVertex At(Vector3 point, float alpha) => new(point, Vector3.UnitY, color.WithAlpha(alpha), Glow: 1);
        return new Mesh(
            [.. sides.Select(i => At(Spoke(i, PoolSides), 0)), At(Vector3.Zero, 0.42f)],
            [.. sides.SelectMany(i => new[] { PoolSides, i, (i + 1) % PoolSides })]);
    }

    // One convex outline a prop: overlapping triangles would darken each other.
    private void CastShadow(IEnumerable<Vector3> corners)
    {
        Vector2[] points = [.. corners.Select(corner => new Vector2(corner.X, corner.Z) + ShadowSlant * corner.Y).Distinct()];
        Array.Sort(points, (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        IEnumerable<Vector2> outline = HalfHull(points).Concat(HalfHull(Enumerable.Reverse(points)));
        Shade.Face(ShadeColor, [.. outline.Select(point => new Vector3(point.X, ShadeLevel, point.Y))]);
    }

    private static List<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        List<Vector2> hull = [];
        foreach (Vector2 point in sorted)
        {
            while (hull.Count > 1 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^2]) > -1e-3f) hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }
        return hull[..^1];
    }
}
