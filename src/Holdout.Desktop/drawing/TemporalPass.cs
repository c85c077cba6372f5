using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>
/// Smooths the edges of the scene in the window over several pictures. Each picture of the scene is drawn a fraction of a pixel
/// off, in a different direction each time, and blended into the pictures before it where they showed the same place: an edge
/// that stands still gathers many samples a pixel, as if the scene had been drawn at several times the size, for the price of
/// one pass over the picture. Where the scene changes (a spark flies, a door opens), what went before is held to the
/// colours around the pixel now, so that nothing trails behind. Figures, which move on their own, are left out of the blend:
/// the scene's alpha marks their pixels, and what they covered in the picture before is not taken for the place behind them.
/// So does what else has moved on its own since the picture before, a floor mark or a ring, as much as it covers, where it is
/// and where it was: held to the colours around it, a thin shape would break up, and one that shrinks would smear.
/// They have one sample a pixel, a little softened. Four samples a pixel for the figures alone, drawn in a layer of their own
/// and laid over the scene, took a fifth off the crowd's error at its edges, but where the processor draws, that tripled
/// what the figures cost: a crowded frame of 25 ms took 15 ms more.
/// </summary>
internal sealed class TemporalPass : IDisposable
{
    /// <summary>The offsets repeat after so many pictures; eight spread over a pixel come close to a picture drawn four times larger.</summary>
    private const int Offsets = 8;

    /// <summary>
    /// How much of each pixel the new picture makes up, the rest being what went before: where the camera stands still, and
    /// where it has moved a pixel or more.
    /// </summary>
    private static readonly Vector2 Shares = new(0.1f, 0.25f);

    /// <summary>How much of each of its four neighbours a pixel of a moving figure takes, which softens its steps a little.</summary>
    private const float Softening = 0.08f;

    private const string BlendShader = EdgePass.Neighbours + """
        uniform sampler2D scene;
        uniform sampler2D depth;
        uniform sampler2D before;
        uniform mat4 toBefore;
        uniform vec2 shares;
        uniform float softening;
        in vec2 place;
        out vec4 pixel;

        // How far the curve below dips past the two nearest pixels. The usual -0.5 softened what the camera passed over a
        // little every picture; past -0.75 (tried to -1) it makes more of every step than the colours around it can hold.
        const float lean = -0.75;

        // What went before at a place between its pixels, read along a curve through the four nearest each way, which keeps
        // it as sharp as it was: blending the nearest two alone would blur it a little more every picture the camera moves.
        // Five blended looks between pixels stand in for the sixteen pixels.
        vec4 readBefore(vec2 at)
        {
            vec2 size = vec2(textureSize(before, 0));
            vec2 middle = at * size;
            vec2 second = floor(middle - 0.5) + 0.5;
            vec2 f = middle - second;
            vec2 w0 = lean * f * (1.0 - f) * (1.0 - f);
            vec2 w1 = 1.0 + f * f * ((lean + 2.0) * f - (lean + 3.0));
            vec2 w3 = lean * f * f * (1.0 - f);
            vec2 w2 = 1.0 - w0 - w1 - w3;
            vec2 inner = w1 + w2;
            vec2 first = (second - 1.0) / size, fourth = (second + 2.0) / size, between = (second + w2 / inner) / size;
            vec4 sum = texture(before, vec2(between.x, first.y)) * (inner.x * w0.y)
                + texture(before, vec2(first.x, between.y)) * (w0.x * inner.y)
                + texture(before, between) * (inner.x * inner.y)
                + texture(before, vec2(fourth.x, between.y)) * (w3.x * inner.y)
                + texture(before, vec2(between.x, fourth.y)) * (inner.x * w3.y);
            float weight = inner.x * w0.y + w0.x * inner.y + inner.x * inner.y + w3.x * inner.y + inner.x * w3.y;
            return sum / weight;
        }

        void main()
        {
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec4 own = texelFetch(scene, at, 0), up, down, left, right;

            // The colours of the pixel and its four neighbours now: what went before is held inside them, so that a place that
            // changed shows what it shows now. The corners are left out; they cost as much again and hold back less.
            neighbours(scene, at, up, down, left, right);
            vec4 least = min(own, min(min(up, down), min(left, right)));
            vec4 most = max(own, max(max(up, down), max(left, right)));

            // A figure moves on its own between pictures, which following the camera cannot tell: blended with where it was,
            // it would smear. It is laid fresh each picture, a little softened with its neighbours, as the alpha says.
            float settled = own.a;
            vec3 fresh = own.rgb * (1.0 - 4.0 * softening) + (up.rgb + down.rgb + left.rgb + right.rgb) * softening;

        #ifdef STILL
            // The camera has not moved: what went before lies in the same pixel. Where a figure stood then, it says nothing
            // of the place behind it.
            vec4 then = texelFetch(before, at, 0);
            float share = mix(1.0, shares.x, then.a);
            vec3 blended = mix(clamp(then, least, most).rgb, own.rgb, share);
        #else
            // Where the point seen here stood in the picture before, as the camera has moved since.
            vec4 then = toBefore * vec4(place * 2.0 - 1.0, texelFetch(depth, at, 0).r * 2.0 - 1.0, 1.0);
            vec2 was = then.xy / then.w * 0.5 + 0.5;
            bool wasShown = all(greaterThanEqual(was, vec2(0.0))) && all(lessThanEqual(was, vec2(1.0)));

            // Each time what went before is read between its pixels it softens a little: the more the camera has moved, the
            // more of the pixel is new.
            float pixelsMoved = length((was - place) * vec2(textureSize(scene, 0)));
            float share = mix(shares.x, shares.y, clamp(pixelsMoved, 0.0, 1.0));
            // Where a figure stood then, the picture before says nothing of the place behind it.
            vec4 read = readBefore(was);
            share = max(share, 1.0 - clamp(read.a, 0.0, 1.0));
            vec3 blended = wasShown ? mix(clamp(read, least, most).rgb, own.rgb, share) : own.rgb;
        #endif
            pixel = vec4(mix(fresh, blended, settled), settled);
        }
        """;

    private readonly ShaderProgram blend = new(EdgePass.VertexShader, BlendShader);

    // Most pictures of the calm base are taken from where the last one was: that needs neither the depth nor a look between pixels.
    private readonly ShaderProgram blendStill = new(EdgePass.VertexShader, "#define STILL\n" + BlendShader);
    private readonly VertexArray nothing = new();
    private RenderTarget? before, after;
    private Matrix4x4 lastSight = Matrix4x4.Identity;
    private bool continues;
    private int count;

    /// <summary>
    /// Says that the next picture does not follow the last one blended here: a picture of another world, or one that was not
    /// blended, came between.
    /// </summary>
    public void StartAfresh() => continues = false;

    /// <summary>
    /// Whether the next picture, of <paramref name="size"/>, can build on the last one blended here: nothing came between since,
    /// and it has the same size. If not, it is drawn without an offset and starts afresh.
    /// </summary>
    public bool Follows(PixelSize size) => continues && before?.Size == size;

    /// <summary>This picture's offset, in pixels, from the centre of each pixel.</summary>
    public Vector2 Offset => new(Spread(count % Offsets + 1, 2) - 0.5f, Spread(count % Offsets + 1, 3) - 0.5f);

    /// <summary>The projection moved by <see cref="Offset"/> on a target of <paramref name="size"/>.</summary>
    public Matrix4x4 Shift(in Matrix4x4 projection, PixelSize size)
    {
        Vector2 offset = Offset;
        return projection * Matrix4x4.CreateTranslation(2 * offset.X / size.Width, 2 * offset.Y / size.Height, 0);
    }

    /// <summary>
    /// Blends the scene into what went before and lays the result onto the picture. <paramref name="sight"/> is the scene's
    /// projection without the offset. A picture that does not follow on starts the blend with itself, smoothed by
    /// <paramref name="edges"/> as a lone picture is.
    /// </summary>
    public void Draw(RenderTarget scene, Surface picture, in Matrix4x4 sight, EdgePass edges)
    {
        bool follows = Follows(scene.Size);
        if (before?.Size != scene.Size)
        {
            before?.Dispose();
            after?.Dispose();
            (before, after) = (Plain(scene.Size), Plain(scene.Size));
        }
        RenderTarget into = after!;

        ShaderProgram shader = !follows || sight == lastSight ? blendStill : blend;
        shader.Use();
        shader.SetUnit("scene", 0);
        shader.SetUnit("depth", 1);
        shader.SetUnit("before", 2);
        shader.Set("shares", follows ? Shares : Vector2.One);
        shader.Set("softening", Softening);
        shader.Set("upright", 1f);
        Matrix4x4.Invert(sight, out Matrix4x4 back);
        shader.Set("toBefore", back * lastSight);
        into.Surface.Bind();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Gl.BindTexture(0, scene.Texture.Name);
        Gl.BindTexture(1, scene.Depth);
        Gl.BindTexture(2, before!.Texture.Name);
        nothing.Bind();
        Rlgl.DrawVertexArray(0, 3);
        Gl.BindTexture(1, 0);
        Gl.BindTexture(2, 0);
        Rlgl.EnableColorBlend();

        if (follows) edges.Draw(into, picture, smoothEdges: false, opaque: true);
        else edges.Draw(scene, picture, smoothEdges: true);

        (before, after) = (into, before);
        (lastSight, continues) = (sight, true);
        count++;
    }

    public void Dispose()
    {
        before?.Dispose();
        after?.Dispose();
        nothing.Dispose();
        blend.Dispose();
        blendStill.Dispose();
    }

    private static RenderTarget Plain(PixelSize size) => new(size, forScene: false);

    /// <summary>The radical inverse of <paramref name="index"/> in <paramref name="radix"/>: points that fill a span evenly in any number taken.</summary>
    private static float Spread(int index, int radix)
    {
        float result = 0, part = 1f / radix;
        for (int rest = index; rest > 0; rest /= radix, part /= radix) result += rest % radix * part;
        return result;
    }
}
