using System.Runtime.InteropServices;
using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>Draws meshes, one call for all copies of each. Light is worked out per vertex, which keeps pixels cheap.</summary>
internal sealed class MeshPass : IDisposable
{
    private const string VertexShader = View.VertexFog + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float glow;
        layout(location = 4) in mat4 model;
        layout(location = 8) in vec4 tint;
        layout(location = 9) in vec4 overlay;
        uniform mat4 projection;
        uniform vec3 toSun, sun, skyFill, groundFill;
        out vec4 surface;

        void main()
        {
            gl_Position = projection * (model * vec4(position, 1.0));
            passFog();

            // Dividing by the squared scale keeps normals true on a stretched mesh.
            mat3 axes = mat3(model);
            vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            vec3 facing = normalize(axes * (normal / (stretch + 1e-12)));
            vec3 light = mix(groundFill, skyFill, facing.y * 0.5 + 0.5) + sun * max(dot(facing, toSun), 0.0);

            vec4 own = color * tint;
            surface = vec4(mix(own.rgb * mix(light, vec3(1.0), glow), overlay.rgb, overlay.a), own.a);
        }
        """;

    private const string OpaqueShader = View.FragmentFog + """
        in vec4 surface;
        out vec4 pixel;
        void main() { pixel = vec4(fogged(surface.rgb, 1.0), 1.0); }
        """;

    private const string BlendedShader = View.FragmentFog + """
        uniform float covering;
        in vec4 surface;
        out vec4 pixel;
        void main() { pixel = vec4(fogged(surface.rgb, covering), covering) * clamp(surface.a, 0.0, 1.0); }
        """;

    private readonly ShaderProgram opaque = new(VertexShader, OpaqueShader);
    private readonly ShaderProgram blended = new(VertexShader, BlendedShader);
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));

    public void DrawOpaque(DrawList list, in View view, Lighting lighting)
    {
        Rlgl.DisableColorBlend();
        Begin(opaque, view, lighting);
        Draw(list, Blend.Opaque);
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

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        opaque.Dispose();
        blended.Dispose();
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
            if (batch.Blend == blend) meshes[batch.Mesh].Draw(CollectionsMarshal.AsSpan(batch.Instances));
        }
    }
}
