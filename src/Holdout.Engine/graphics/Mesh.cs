namespace Holdout.Engine;

/// <summary>One corner of a mesh. <paramref name="Glow"/> blends from lit (0) to shining in its own colour (1).</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);

/// <summary>
/// Coloured triangles that never change. For a triangle (a, b, c), Cross(b - a, c - a) points out of its visible side.
/// Renderers that share a mesh are drawn together, so build each mesh once.
/// </summary>
public sealed class Mesh
{
    public Mesh(MeshVertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Vector3 min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        Vector3 max = min;
        foreach (MeshVertex vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        (BoundsCenter, BoundsExtents) = ((min + max) / 2, (max - min) / 2);
    }

    public MeshVertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 BoundsCenter { get; }
    public Vector3 BoundsExtents { get; }
    public int TriangleCount => Indices.Length / 3;
}
