using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>
/// Lays a finished 3D scene onto its surface, and smooths the scene's edges on the way: where the brightness changes sharply
/// between neighbouring pixels, a pixel is blended with the one across the edge, which softens the steps of a slanting line.
/// That is one pass over the picture, where drawing the whole scene with four samples a pixel cost two fifths of a crowded
/// frame on a machine whose processor draws by itself. It smooths what has no pictures before it to build on: a picture
/// drawn out of sight, the window's first after a change. The bars, numbers and panels are drawn onto the
/// surface after this pass, so they stay sharp.
/// </summary>
internal sealed class EdgePass : IDisposable
{
    internal const string VertexShader = """
        uniform float upright;
        out vec2 place;

        // One triangle over the whole surface, made without any vertex data.
        void main()
        {
            vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
            place = (corner + 1.0) * 0.5;
            gl_Position = vec4(corner.x, corner.y * upright, 0.0, 1.0);
        }
        """;

    /// <summary>Shader text that reads the four pixels beside one, each held inside the picture.</summary>
    internal const string Neighbours = """
        void neighbours(sampler2D picture, ivec2 at, out vec4 up, out vec4 down, out vec4 left, out vec4 right)
        {
            ivec2 last = textureSize(picture, 0) - 1;
            up = texelFetch(picture, ivec2(at.x, max(at.y - 1, 0)), 0);
            down = texelFetch(picture, ivec2(at.x, min(at.y + 1, last.y)), 0);
            left = texelFetch(picture, ivec2(max(at.x - 1, 0), at.y), 0);
            right = texelFetch(picture, ivec2(min(at.x + 1, last.x), at.y), 0);
        }

        """;

    private const string Inputs = """
        uniform sampler2D scene;
        in vec2 place;
        out vec4 pixel;

        """;

    private const string CopyShader = Inputs + "void main() { pixel = texture(scene, place); }";

    // What the blend over pictures leaves in a scene's alpha marks its figures; it is no transparency.
    private const string OpaqueCopyShader = Inputs + "void main() { pixel = vec4(texture(scene, place).rgb, 1.0); }";

    /// <summary>
    /// A pixel whose brightness differs enough from its four neighbours' lies on an edge. It takes up to three eighths of
    /// the neighbour across that edge, the more the further it stands out from all four: a lone step of a slanting line
    /// softens most, the middle of a wide edge hardly changes. Only whole pixels are read, which the processor does far
    /// faster than blended looks between them.
    /// </summary>
    private const string SmoothShader = Inputs + Neighbours + """
        uniform vec2 texel;

        // Contrast below the larger of these, absolute and relative to the brightest, is no edge and is left alone.
        const float leastContrast = 1.0 / 32.0;
        const float contrastShare = 1.0 / 16.0;
        const float mostTaken = 0.375;

        float brightness(vec4 color) { return dot(color.rgb, vec3(0.299, 0.587, 0.114)); }

        void main()
        {
            ivec2 at = ivec2(place / texel);
            vec4 own = texelFetch(scene, at, 0), up, down, left, right;
            neighbours(scene, at, up, down, left, right);

            float middle = brightness(own);
            float above = brightness(up), below = brightness(down), before = brightness(left), after = brightness(right);
            float darkest = min(middle, min(min(above, below), min(before, after)));
            float brightest = max(middle, max(max(above, below), max(before, after)));
            float contrast = brightest - darkest;
            float isEdge = step(max(leastContrast, brightest * contrastShare), contrast);

            float standsOut = clamp(abs((above + below + before + after) * 0.25 - middle) / max(contrast, 1e-4), 0.0, 1.0);
            bool runsAcross = abs(above + below - 2.0 * middle) >= abs(before + after - 2.0 * middle);
            vec4 beyond = runsAcross
                ? (abs(above - middle) >= abs(below - middle) ? up : down)
                : (abs(before - middle) >= abs(after - middle) ? left : right);
            pixel = mix(own, beyond, standsOut * standsOut * mostTaken * isEdge);
        }
        """;

    private readonly ShaderProgram copy = new(VertexShader, CopyShader);
    private readonly ShaderProgram opaqueCopy = new(VertexShader, OpaqueCopyShader);
    private readonly ShaderProgram smooth = new(VertexShader, SmoothShader);
    private readonly VertexArray nothing = new();

    /// <summary>
    /// Covers the surface with the scene, which has its size; <paramref name="opaque"/> lays an unsmoothed scene's colours
    /// alone, whatever its alpha holds.
    /// </summary>
    public void Draw(RenderTarget scene, Surface surface, bool smoothEdges, bool opaque = false)
    {
        ShaderProgram shader = smoothEdges ? smooth : opaque ? opaqueCopy : copy;
        shader.Use();
        shader.Set("upright", surface.RowsRunUp ? -1 : 1);
        shader.Set("texel", new Vector2(1f / scene.Size.Width, 1f / scene.Size.Height));
        surface.Bind();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.EnableTexture(scene.Texture.Name);
        nothing.Bind();
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        nothing.Dispose();
        copy.Dispose();
        opaqueCopy.Dispose();
        smooth.Dispose();
    }
}
