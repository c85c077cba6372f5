namespace Holdout.Engine;

// Shapes with flat sides.
public sealed partial class MeshBuilder
{
    private static readonly int[] Signs = [-1, 1];

    /// <summary>A box of 12 triangles. <paramref name="taper"/> is the size of its top relative to its bottom.</summary>
    public MeshBuilder Box(Color color, Vector3 centre, Vector3 size, Vector3 turn = default, float taper = 1) => At(centre, _ =>
    {
        Vector3 Corner(int x, int y, int z) => size / 2 * (y > 0 ? new Vector3(x * taper, y, z * taper) : new Vector3(x, y, z));
        foreach (int s in Signs)
        {
            OutwardFace(color, Corner(s, -1, -1), Corner(s, 1, -1), Corner(s, 1, 1), Corner(s, -1, 1));
            OutwardFace(color, Corner(-1, s, -1), Corner(1, s, -1), Corner(1, s, 1), Corner(-1, s, 1));
            OutwardFace(color, Corner(-1, -1, s), Corner(1, -1, s), Corner(1, 1, s), Corner(-1, 1, s));
        }
    }, turn);

    /// <summary>A box with its edges cut off, of 44 triangles.</summary>
    public MeshBuilder BevelBox(Color color, Vector3 centre, Vector3 size, float bevel, Vector3 turn = default) => At(centre, _ =>
    {
        Vector3 outer = size / 2;
        var inner = Vector3.Max(outer - new Vector3(bevel), outer * 0.02f);
        for (int axis = 0; axis < 3; axis++)
        {
            int u = axis, v = (axis + 1) % 3, w = (axis + 2) % 3;
            Vector3 Point(int su, int sv, int sw, int onFace)
            {
                Vector3 point = inner.WithElement(onFace, outer[onFace]);
                (point[u], point[v], point[w]) = (point[u] * su, point[v] * sv, point[w] * sw);
                return point;
            }
            foreach (int s in Signs)
            {
                OutwardFace(color, Point(s, -1, -1, u), Point(s, 1, -1, u), Point(s, 1, 1, u), Point(s, -1, 1, u));
                foreach (int t in Signs)
                {
                    OutwardFace(color, Point(s, t, -1, u), Point(s, t, 1, u), Point(s, t, 1, v), Point(s, t, -1, v));
                    if (axis > 0) continue;
                    foreach (int r in Signs) OutwardFace(color, Point(s, t, r, u), Point(s, t, r, v), Point(s, t, r, w));
                }
            }
        }
    }, turn);

    /// <summary>A box that reaches from one point to another.</summary>
    public MeshBuilder Beam(Color color, Vector3 from, Vector3 to, float width, float height) =>
        Box(color, (from + to) / 2, new Vector3(width, height, Vector3.Distance(from, to)), Rotations.Look(to - from).ToEuler());

    /// <summary>A roof shape whose ridge runs along z.</summary>
    public MeshBuilder Prism(Color color, Vector3 centre, Vector3 size, Vector3 turn = default) =>
        Extrude(color, centre, [new(-size.X / 2, -size.Y / 2), new(0, size.Y / 2), new(size.X / 2, -size.Y / 2)], size.Z, turn);

    /// <summary>An outline in the xy plane, given depth along z. Every corner must be in sight of the outline's middle.</summary>
    public MeshBuilder Extrude(Color color, Vector3 centre, Vector2[] outline, float depth, Vector3 turn = default)
    {
        Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Length;
        var half = new Vector3(0, 0, depth / 2);
        return Transformed(Matrix4x4.CreateTranslation(middle.X, middle.Y, 0) * Placement(centre, turn, Vector3.One), _ =>
        {
            for (int i = 0; i < outline.Length; i++)
            {
                Vector3 a = new(outline[i] - middle, 0), b = new(outline[(i + 1) % outline.Length] - middle, 0);
                OutwardFace(color, a - half, a + half, b + half, b - half);
                OutwardFace(color, half, a + half, b + half);
                OutwardFace(color, -half, a - half, b - half);
            }
        });
    }

    /// <summary>A rectangle that faces up, with its size along x and z. Turned by (90, 0, 0) it faces forward.</summary>
    public MeshBuilder Quad(Color color, Vector3 centre, Vector2 size, Vector3 turn = default)
    {
        (float x, float z) = (size.X / 2, size.Y / 2);
        return At(centre, _ => Face(color, new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)), turn);
    }
}
