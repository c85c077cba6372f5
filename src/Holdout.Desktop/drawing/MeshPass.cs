using System.Runtime.InteropServices;
using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>Draws meshes, one call for all copies of each. Light is worked out per vertex, which keeps pixels cheap.</summary>
internal sealed class MeshPass : IDisposable
{
    /// <summary>What every vertex shader here reads: the fields of MeshVertex, then those of MeshInstance.</summary>
    private const string VertexInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float glow;
        layout(location = 4) in mat4 model;
        layout(location = 8) in vec4 tint;
        layout(location = 9) in vec4 overlay;
        uniform mat4 projection;
        out vec4 surface;

        // Dividing by the squared scale keeps normals true on a stretched mesh.
        vec3 facing()
        {
            mat3 axes = mat3(model);
            vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            return normalize(axes * (normal / (stretch + 1e-12)));
        }

        """;

    private const string VertexShader = View.VertexFog + VertexInputs + """
        uniform vec3 toSun, sun, skyFill, groundFill;

        void main()
        {
            gl_Position = projection * (model * vec4(position, 1.0));
            passFog();

            vec3 faces = facing();
            vec3 light = mix(groundFill, skyFill, faces.y * 0.5 + 0.5) + sun * max(dot(faces, toSun), 0.0);

            vec4 own = color * tint;
            surface = vec4(mix(own.rgb * mix(light, vec3(1.0), glow), overlay.rgb, overlay.a), own.a);
        }
        """;

    /// <summary>
    /// Leaves in each pixel's alpha whether what it shows holds still in the camera's view, 1, or moves on its own, 0, for a pass
    /// that blends the picture with those before it.
    /// </summary>
    private const string OpaqueShader = View.FragmentFog + """
        uniform float settled;
        in vec4 surface;
        out vec4 pixel;
        void main() { pixel = vec4(fogged(surface.rgb, 1.0), settled); }
        """;

    private const string BlendedShader = View.FragmentFog + """
        uniform float covering;
        in vec4 surface;
        out vec4 pixel;
        void main() { pixel = vec4(fogged(surface.rgb, covering), covering) * clamp(surface.a, 0.0, 1.0); }
        """;

    /// <summary>
    /// A hidden figure as a shape: its own colours washed into its shade, unlit so that it reads the same in every map's light,
    /// and a rim of pure shade where it turns away from the eye, which outlines it against a crowd.
    /// </summary>
    private const string ShownThroughVertexShader = VertexInputs + """
        uniform vec3 eye, shade;

        void main()
        {
            vec4 place = model * vec4(position, 1.0);
            gl_Position = projection * place;
            float edge = 1.0 - abs(dot(facing(), normalize(eye - place.xyz)));
            float rim = smoothstep(0.3, 0.7, edge);
            surface = vec4(mix(mix(color.rgb, shade, 0.45), shade, rim), mix(0.8, 1.0, rim));
        }
        """;

    private const string ShownThroughShader = """
        in vec4 surface;
        out vec4 pixel;
        void main() { pixel = vec4(surface.rgb * surface.a, surface.a); }
        """;

    /// <summary>The stencil's mark for a pixel where a shown-through figure is seen, or already shown.</summary>
    private const int Owned = 1;

    private readonly ShaderProgram opaque = new(VertexShader, OpaqueShader);
    private readonly ShaderProgram blended = new(VertexShader, BlendedShader);
    private readonly ShaderProgram shownThrough = new(ShownThroughVertexShader, ShownThroughShader);
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));

    /// <summary>
    /// Draws the opaque meshes as <paramref name="view"/> sees them, and the figures among them as <paramref name="figures"/>
    /// does; <paramref name="markFigures"/> leaves a 0 in the alpha of their pixels, for the pass that blends pictures.
    /// </summary>
    public void DrawOpaque(DrawList list, in View view, in View figures, Lighting lighting, bool markFigures)
    {
        Rlgl.DisableColorBlend();
        Begin(opaque, view, lighting);
        opaque.Set("settled", 1f);
        Draw(list, Blend.Opaque);

        if (figures.Projection != view.Projection) figures.ApplyTo(opaque);
        if (markFigures) opaque.Set("settled", 0f);
        Draw(list.Moving);

        // Last, so that what such a figure leaves in the stencil is where it is seen, and the parts it hides of itself stay
        // hidden when it is shown through.
        if (list.ShownThrough.Count > 0)
        {
            Gl.StencilTest(Gl.Always, Owned);
            Draw(list.ShownThrough);
            Gl.EndStencilTest();
        }
        Rlgl.EnableColorBlend();
    }

    public void DrawBlended(DrawList list, in View view, Lighting lighting)
    {
        Begin(blended, view, lighting);
        blended.Set("covering", 1);
        Draw(list, Blend.Alpha);
        blended.Set("covering", 0);
        Draw(list, Blend.Additive);
    }

    /// <summary>Draws <see cref="DrawList.MovingBlended"/> or <see cref="DrawList.VacatedBlended"/> as <see cref="DrawBlended"/> draws the rest.</summary>
    public void DrawBlended(IReadOnlyList<MeshBatch> batches, in View view, Lighting lighting)
    {
        if (batches.Count == 0) return;
        Begin(blended, view, lighting);
        for (int i = 0; i < batches.Count; i++)
        {
            MeshBatch batch = batches[i];
            blended.Set("covering", batch.Blend == Blend.Additive ? 0 : 1);
            Draw(batch);
        }
    }

    /// <summary>Draws <see cref="DrawList.PassingBy"/>, after the shown-through figures, as opaque meshes.</summary>
    public void DrawPassingBy(DrawList list, in View view, Lighting lighting)
    {
        if (list.PassingBy.Count == 0) return;
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
        Begin(opaque, view, lighting);
        opaque.Set("settled", 1f);
        Draw(list.PassingBy);
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Draws the hidden parts of <see cref="DrawList.ShownThrough"/> over the scene.</summary>
    public void DrawShownThrough(DrawList list, in View view)
    {
        if (list.ShownThrough.Count == 0) return;
        view.ApplyTo(shownThrough);
        shownThrough.Set("eye", list.CameraPosition);
        Gl.DepthTest(Gl.Greater);

        // Once a pixel: two of its parts behind one goblin show as one shape.
        Gl.StencilTest(Gl.NotEqual, Owned);
        for (int i = 0; i < list.ShownThrough.Count; i++)
        {
            MeshBatch batch = list.ShownThrough[i];
            shownThrough.Set("shade", batch.ShowThrough);
            Draw(batch);
        }
        Gl.EndStencilTest();
        Gl.DepthTest(Gl.LessOrEqual);
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        opaque.Dispose();
        blended.Dispose();
        shownThrough.Dispose();
    }

    private static void Begin(ShaderProgram shader, in View view, Lighting lighting)
    {
        Rlgl.EnableBackfaceCulling();
        view.ApplyTo(shader);
        shader.Set("toSun", -lighting.SunDirection.Normalized());
        shader.Set("sun", lighting.Sun);
        shader.Set("skyFill", lighting.SkyFill);
        shader.Set("groundFill", lighting.GroundFill);
    }

    private void Draw(DrawList list, Blend blend)
    {
        for (int i = 0; i < list.Meshes.Count; i++)
        {
            MeshBatch batch = list.Meshes[i];
            if (batch.Blend == blend) Draw(batch);
        }
    }

    // By index: going through a list that is only known as read-only would make a new enumerator every picture.
    private void Draw(IReadOnlyList<MeshBatch> batches)
    {
        for (int i = 0; i < batches.Count; i++) Draw(batches[i]);
    }

    private void Draw(MeshBatch batch) => meshes[batch.Mesh].Draw(CollectionsMarshal.AsSpan(batch.Instances));
}
