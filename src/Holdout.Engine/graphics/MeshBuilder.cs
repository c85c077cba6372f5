namespace Holdout.Engine;

/// <summary>Puts a low-polygon mesh together from coloured shapes. Turns are Euler degrees about the shape's own centre.</summary>
public sealed partial class MeshBuilder
{
    private const float SmallestArea = 1e-14f;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool isMirrored;
    private float glow;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Adds a group of shapes moved, turned and scaled as one.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> shapes, Vector3 turn = default, float scale = 1) =>
        Transformed(Placement(position, turn, new Vector3(scale)), shapes);

    /// <summary>Adds a group of shapes twice: as it is, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes)
    {
        shapes(this);
        return Flipped(shapes);
    }

    /// <summary>Adds only the mirror image of a group of shapes.</summary>
    public MeshBuilder Flipped(Action<MeshBuilder> shapes) => Transformed(Matrix4x4.CreateScale(-1, 1, 1), shapes);

    /// <summary>Adds a group of shapes several times, spread evenly round the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes, float startDegrees = 0)
    {
        for (int i = 0; i < count; i++) At(Vector3.Zero, shapes, new Vector3(0, startDegrees + 360f * i / count, 0));
        return this;
    }

    /// <summary>Adds shapes that shine in their own colour instead of being lit.</summary>
    public MeshBuilder Glowing(Action<MeshBuilder> shapes, float strength = 1)
    {
        float outer = glow;
        glow = strength;
        shapes(this);
        glow = outer;
        return this;
    }

    public MeshBuilder Transformed(Matrix4x4 transform, Action<MeshBuilder> shapes)
    {
        Matrix4x4 outer = placement;
        Place(transform * outer);
        shapes(this);
        Place(outer);
        return this;
    }

    /// <summary>Adds a copy of a finished mesh.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position = default, Vector3 turn = default, float scale = 1) => At(position, _ =>
    {
        int first = vertices.Count;
        foreach (MeshVertex vertex in mesh.Vertices) AddVertex(vertex.Position, vertex.Normal, vertex.Color, vertex.Glow);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
    }, turn, scale);

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = AreaVector(corners);
        int first = vertices.Count;
        foreach (Vector3 corner in corners) AddVertex(corner, normal, color);
        for (int i = 2; i < corners.Length; i++) AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    private static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    private static Matrix4x4 Placement(Vector3 position, Vector3 turn, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(turn)) * Matrix4x4.CreateTranslation(position);

    /// <summary>A face of a convex shape round the origin, whichever way its corners run.</summary>
    private void OutwardFace(Color color, params Vector3[] corners)
    {
        if (Vector3.Dot(AreaVector(corners), corners[0]) < 0) Array.Reverse(corners);
        Face(color, corners);
    }

    private void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        isMirrored = matrix.GetDeterminant() < 0;
        normalPlacement = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    private void AddVertex(Vector3 position, Vector3 normal, Color color, float ownGlow = 0)
    {
        normal = Vector3.TransformNormal(normal, normalPlacement);
        normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        vertices.Add(new MeshVertex(Vector3.Transform(position, placement), normal, color, MathF.Max(glow, ownGlow)));
    }

    private void AddTriangle(int a, int b, int c)
    {
        if (AreaVector([vertices[a].Position, vertices[b].Position, vertices[c].Position]).LengthSquared() < SmallestArea) return;
        indices.AddRange(isMirrored ? [a, c, b] : [a, b, c]);
    }
}
