using static Holdout.Desktop.VertexField;

namespace Holdout.Desktop;

/// <summary>A mesh on the graphics card, drawn any number of times in one call.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray array = new();
    private readonly uint instances;
    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        // The fields of MeshVertex and of MeshInstance, which go to the card as they lie in memory.
        uint vertices = array.AddBuffer(perInstance: false, Floats(3), Floats(3), Floats(4), Floats(1));
        instances = array.AddBuffer(perInstance: true, Floats(4), Floats(4), Floats(4), Floats(4), Floats(4), Floats(4));
        Gl.Fill<MeshVertex>(Gl.ArrayBuffer, vertices, mesh.Vertices);
        array.SetIndices(mesh.Indices);
        indexCount = mesh.Indices.Length;
    }

    public void Draw(ReadOnlySpan<MeshInstance> copies)
    {
        array.Bind();
        Gl.Fill(Gl.ArrayBuffer, instances, copies);
        Gl.DrawTriangles(0, indexCount, copies.Length);
    }

    public void Dispose() => array.Dispose();
}
