using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>A set of vertex and index buffers with their layout. Attributes are numbered in the order they are declared.</summary>
internal sealed class VertexArray : IDisposable
{
    private readonly uint name = Rlgl.LoadVertexArray();
    private readonly uint indices = Gl.NewBuffer();
    private readonly List<uint> buffers = [];
    private uint attributeCount;

    /// <summary>Declares a buffer whose items are the given fields, packed one after another.</summary>
    public uint AddBuffer(bool perInstance, params VertexField[] fields)
    {
        uint buffer = Gl.NewBuffer();
        buffers.Add(buffer);
        Bind();
        Rlgl.EnableVertexBuffer(buffer);
        int stride = fields.Sum(field => field.Bytes);
        int offset = 0;
        foreach (VertexField field in fields)
        {
            Rlgl.SetVertexAttribute(attributeCount, field.Count, field.Type, field.Type == Gl.UnsignedByte, stride, offset);
            Rlgl.SetVertexAttributeDivisor(attributeCount, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(attributeCount++);
            offset += field.Bytes;
        }
        return buffer;
    }

    public void SetIndices(ReadOnlySpan<int> values)
    {
        Bind();
        Gl.Fill(Gl.IndexBuffer, indices, values);
    }

    public void Bind() => Rlgl.EnableVertexArray(name);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(name);
        Rlgl.UnloadVertexBuffer(indices);
        buffers.ForEach(Rlgl.UnloadVertexBuffer);
    }
}

/// <summary>One field of a vertex as a shader reads it.</summary>
internal readonly record struct VertexField(int Type, int Count, int Bytes)
{
    public static VertexField PackedColor => new(Gl.UnsignedByte, 4, sizeof(uint));

    public static VertexField Floats(int count) => new(Gl.Float, count, count * sizeof(float));
}
