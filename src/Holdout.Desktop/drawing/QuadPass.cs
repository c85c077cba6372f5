/*
 * Draws a batch from one shared vertex buffer, run by run, each run having one texture, blend and
 * clip. Draw grows the index buffer through Reserve, uploads the corners, picks the plain or
 * fogged shader by the view, then sets the state for each run. The caller must have set
 * premultiplied blending beforehand, and backface culling stays off afterwards.
 */
using Raylib_cs;
using static Holdout.Desktop.VertexField;

namespace Holdout.Desktop;

/// <summary>Draws batches of textured quads: floor marks, particles, labels and the UI.</summary>
internal sealed class QuadPass : IDisposable
{
    private const int CornersPerQuad = 4;
    private const int IndicesPerQuad = 6;

    /// <summary>
    /// At half alpha, red 1 becomes 0.5; the alpha written is 0.5 when covering is 1, but 0 when it
    /// is 0.
    /// </summary>
    private const string VertexShader = View.VertexFog + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 projection;
        uniform float covering;
        out vec2 place;
        out vec4 tint;

        void main()
        {
            gl_Position = projection * vec4(position, 1.0);
            passFog();
            place = uv;
            tint = vec4(color.rgb, covering) * color.a;
        }
        """;

    private const string Inputs = """
        uniform sampler2D picture;
        in vec2 place;
        in vec4 tint;
        out vec4 pixel;

        """;

    private readonly ShaderProgram textured = new(VertexShader, Inputs + "void main() { pixel = texture(picture, place) * tint; }");
    private readonly ShaderProgram fogged = new(VertexShader, View.FragmentFog + Inputs
        + "void main() { vec4 own = texture(picture, place) * tint; pixel = vec4(fogged(own.rgb, own.a), own.a); }");

    private readonly Func<Texture, GpuTexture> findTexture;
    private readonly VertexArray array = new();
    private readonly uint vertices;
    private int quadCapacity;

    public QuadPass(Func<Texture, GpuTexture> findTexture)
    {
        this.findTexture = findTexture;
        vertices = array.AddBuffer(perInstance: false, Floats(3), Floats(2), PackedColor);
    }

    public void Draw(QuadBatch batch, in View view, Surface surface)
    {
        if (batch.Runs.IsEmpty) return;
        Reserve(batch.Vertices.Length / CornersPerQuad);
        array.Bind();
        Gl.Fill(Gl.ArrayBuffer, vertices, batch.Vertices);
        // Turning the projection over for the window reverses the corners' winding, so culling
        // would treat the two kinds of surface differently.
        Rlgl.DisableBackfaceCulling();
        ShaderProgram shader = view.Fog is null ? textured : fogged;
        (view with { Projection = surface.Fit(view.Projection) }).ApplyTo(shader);

        // Starts as null so that the first run sets "covering", which the shader keeps from
        // earlier draws.
        Blend? blend = null;
        foreach (QuadRun run in batch.Runs)
        {
            // With premultiplied colours, light that adds is simply colour that covers nothing.
            if (run.Blend != blend) shader.Set("covering", run.Blend == Blend.Additive ? 0 : 1);
            blend = run.Blend;
            surface.CutTo(run.Clip);
            Rlgl.EnableTexture(findTexture(run.Texture).Name);
            Gl.DrawTriangles(run.FirstQuad * IndicesPerQuad, run.QuadCount * IndicesPerQuad);
        }
        // The last run's clip would otherwise cut whatever is drawn next.
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        array.Dispose();
        textured.Dispose();
        fogged.Dispose();
    }

    private void Reserve(int quads)
    {
        if (quads <= quadCapacity) return;
        // The spare room lets batches grow without new indices each time.
        quadCapacity = quads * 2;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[quadCapacity * IndicesPerQuad];
        // Index 8 lies in quad 1: 8 / 6 * 4 + corners[2] = 6.
        for (int i = 0; i < indices.Length; i++) indices[i] = i / IndicesPerQuad * CornersPerQuad + corners[i % IndicesPerQuad];
        array.SetIndices(indices);
    }
}
