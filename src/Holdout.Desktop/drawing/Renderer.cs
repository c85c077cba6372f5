using Raylib_cs;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>
/// Turns a world into a picture: its cameras' views and the UI over them. It needs an open <see cref="GameWindow"/>.
/// </summary>
/// <remarks>
/// A view's 3D scene is drawn into a target of its own, then laid onto the picture smoothed: the window's main view by the
/// <see cref="TemporalPass"/>, which blends each picture with those before it, a view in a panel with four samples a pixel, and
/// a picture that stands alone by the <see cref="EdgePass"/>. Bars, numbers and panels follow on top, sharp. The picture is
/// the window itself, so no copy is made of it, except when <see cref="Draw(World, PixelSize)"/> is asked for one to read.
/// </remarks>
public sealed class Renderer : IDisposable
{
    private readonly DrawList list = new();
    private readonly QuadBatch ui = new();
    private readonly MeshPass meshes = new();
    private readonly EdgePass edges = new();
    private readonly TemporalPass overTime = new();
    private readonly QuadPass quads;
    private readonly GpuCache<Texture, GpuTexture> pictures = new(texture => new GpuTexture(SizeOf(texture)));
    private readonly GpuCache<Texture, RenderTarget> cameraPictures;
    private readonly GpuCache<Texture, RenderTarget> cameraScenes;
    private RenderTarget? scene;
    private RenderTarget? offscreen;
    private World? lastWorld;

    /// <summary>The size at which the view in a panel that is being drawn is drawn, for the caches that make its targets.</summary>
    private PixelSize viewSize;

    public Renderer()
    {
        quads = new QuadPass(FindTexture);
        cameraPictures = new(texture => new RenderTarget(ViewSize(texture), forScene: false));
        cameraScenes = new(texture => new RenderTarget(ViewSize(texture), forScene: true, ViewSamples));
    }

    /// <summary>How the edges of the 3D scenes are smoothed.</summary>
    public EdgeSmoothing Smoothing { get; set; } = EdgeSmoothing.OverTime;

    private int Samples => Smoothing == EdgeSmoothing.FourSamples ? 4 : 0;

    /// <summary>
    /// A view in a panel (the turning gun of the Equip page) has no pictures before it to blend with, and the edge pass alone
    /// leaves its slanting edges stepped beside the window's. It has four samples a pixel, at the size it is shown.
    /// </summary>
    private int ViewSamples => Smoothing is EdgeSmoothing.OverTime or EdgeSmoothing.FourSamples ? 4 : 0;

    /// <summary>
    /// A view is drawn no larger than it is shown, in steps of this share of its texture's size, so that a panel that grows
    /// as it opens does not make a new target every picture.
    /// </summary>
    private const int ViewSizeSteps = 8;

    /// <summary>Draws a frame straight into the window, in its letterbox.</summary>
    public void DrawInWindow(World world, Letterbox box)
    {
        // A picture of another world builds on nothing that went before.
        if (world != lastWorld) overTime.StartAfresh();
        lastWorld = world;
        Draw(world, Surface.Window(box), inWindow: true);
    }

    /// <summary>
    /// Draws a frame out of sight, for <see cref="Read"/>. It stands alone, its edges smoothed within it, and the window's next
    /// picture starts afresh.
    /// </summary>
    public void Draw(World world, PixelSize size)
    {
        offscreen = Fit(offscreen, size, forScene: false);
        Draw(world, offscreen.Surface, inWindow: false);
    }

    /// <summary>A copy of the last frame that <see cref="Draw(World, PixelSize)"/> made.</summary>
    public SKBitmap Read() => (offscreen ?? throw new InvalidOperationException("Nothing has been drawn out of sight yet.")).Read();

    /// <summary>What the last frame put into the window's letterbox, read back before the window shows it.</summary>
    public SKBitmap ReadWindow(Letterbox box)
    {
        using var rowsUp = new SKBitmap(box.Size.Width, box.Size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Rlgl.DisableFramebuffer();
        Gl.ReadPixels(box.Size, rowsUp.GetPixels(), box.Left, box.Bottom);
        var picture = new SKBitmap(rowsUp.Info);
        using var canvas = new SKCanvas(picture);
        canvas.Scale(1, -1, 0, box.Size.Height / 2f);
        canvas.DrawBitmap(rowsUp, 0, 0, SKSamplingOptions.Default);
        return picture;
    }

    public void Dispose()
    {
        scene?.Dispose();
        offscreen?.Dispose();
        cameraScenes.Dispose();
        cameraPictures.Dispose();
        pictures.Dispose();
        quads.Dispose();
        overTime.Dispose();
        edges.Dispose();
        meshes.Dispose();
    }

    private static PixelSize SizeOf(Texture texture) => new(texture.Width, texture.Height);

    private static RenderTarget Fit(RenderTarget? target, PixelSize size, bool forScene, int samples = 0)
    {
        if (target?.Size == size && target.Samples == samples) return target;
        target?.Dispose();
        return new RenderTarget(size, forScene, samples);
    }

    private void Draw(World world, Surface picture, bool inWindow)
    {
        scene = Fit(scene, picture.Size, forScene: true, Samples);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        ui.Clear();
        world.UI.Draw(ui, picture.Size.Height / Screen.Height);
        foreach (Camera camera in world.Graphics.Cameras)
        {
            if (camera.Target is not { } texture) continue;
            float shown = ShownWidth(texture, picture.Size);
            if (shown <= 0) continue;

            // Drawn at the size it is shown, four samples a pixel cost about what one did at the texture's full size.
            float share = Math.Min(1, MathF.Ceiling(shown / texture.Width * ViewSizeSteps) / ViewSizeSteps);
            viewSize = new PixelSize(Math.Max(1, (int)MathF.Round(texture.Width * share)), Math.Max(1, (int)MathF.Round(texture.Height * share)));
            RenderTarget cameraScene = cameraScenes[texture];
            if (cameraScene.Samples != ViewSamples || cameraScene.Size != viewSize)
            {
                cameraScenes.Forget(texture);
                cameraPictures.Forget(texture);
                cameraScene = cameraScenes[texture];
            }
            DrawScene(world.Graphics, camera, cameraScene, cameraPictures[texture].Surface, blendsOverTime: false);
        }
        viewSize = default;
        // Only the window's main view builds on the pictures before, and only while each of them did: a picture out of sight,
        // drawn another way or with the scene covered comes between, and the next one starts afresh.
        bool blends = inWindow && Smoothing == EdgeSmoothing.OverTime && !world.Graphics.IsCovered;
        if (!blends) overTime.StartAfresh();
        DrawScene(world.Graphics, world.Graphics.IsCovered ? null : Camera.Main, scene, picture, blends);
        quads.Draw(ui, View.Canvas, picture);

        meshes.EndFrame();
        pictures.EndFrame();
        cameraPictures.EndFrame();
        cameraScenes.EndFrame();
    }

    /// <summary>Draws what a camera sees into its scene target, and from there onto the picture with what lies flat over it.</summary>
    /// <param name="blendsOverTime">Whether the scene's edges are smoothed with the pictures before it, which only the window's main view has.</param>
    private void DrawScene(SceneGraphics graphics, Camera? camera, RenderTarget target, Surface picture, bool blendsOverTime)
    {
        if (camera is null)
        {
            picture.Clear(Color.Black);
            return;
        }

        target.BeginScene(camera.Background);
        list.Begin(camera);
        graphics.Collect(list);
        Lighting lighting = camera.Lighting ?? graphics.Lighting;
        var sharp = View.Of(camera, graphics.Fog, lighting);
        bool blends = blendsOverTime && overTime.Follows(target.Size);
        View view = blends ? sharp with { Projection = overTime.Shift(sharp.Projection, target.Size) } : sharp;
        Surface own = target.Surface;
        meshes.DrawOpaque(list, view, sharp, lighting, markFigures: blends);
        Rlgl.DisableDepthMask();
        quads.Draw(list.Decals, view, own);

        // What has moved on its own since the last picture is drawn where it stands now, as the figures are, and takes from the
        // alpha what it covers, where it is and, drawn in no colour, where it was: the blend over pictures lays that share of the
        // pixel fresh, so it neither trails nor breaks up.
        if (blends)
        {
            Gl.BlendTakingAlphaAlone();
            quads.Draw(list.VacatedDecals, sharp, own);
            meshes.DrawBlended(list.VacatedBlended, sharp, lighting);
            Gl.BlendTakingAlpha();
        }
        quads.Draw(list.MovingDecals, sharp, own);
        if (blends) Gl.EndTakingAlpha();
        meshes.DrawBlended(list, view, lighting);
        if (blends) Gl.BlendTakingAlpha();
        meshes.DrawBlended(list.MovingBlended, sharp, lighting);
        if (blends) Gl.EndTakingAlpha();
        meshes.DrawShownThrough(list, view);
        meshes.DrawPassingBy(list, view, lighting);
        quads.Draw(list.Effects, view.Unfogged, own);

        target.Resolve();
        if (blendsOverTime) overTime.Draw(target, picture, sharp.Projection, edges);
        else edges.Draw(target, picture, smoothEdges: target.Samples == 0 && Smoothing != EdgeSmoothing.None);
        quads.Draw(list.Overlays, sharp.Unfogged, picture);
        quads.Draw(list.Raised, sharp.Unfogged, picture);
        quads.Draw(list.Foremost, sharp.Unfogged, picture);
    }

    private PixelSize ViewSize(Texture texture) => viewSize == default ? SizeOf(texture) : viewSize;

    /// <summary>How many pixels wide the UI shows a view's picture at its widest on a picture of a size; 0 if nowhere.</summary>
    private float ShownWidth(CameraTexture texture, PixelSize size)
    {
        float widest = 0;
        ReadOnlySpan<QuadVertex> corners = ui.Vertices;
        foreach (QuadRun run in ui.Runs)
        {
            if (run.Texture != texture) continue;
            for (int quad = run.FirstQuad; quad < run.FirstQuad + run.QuadCount; quad++)
            {
                // A quad's corners go round its edge, so from the second to the third is its width.
                widest = Math.Max(widest, Vector3.Distance(corners[quad * 4 + 1].Position, corners[quad * 4 + 2].Position));
            }
        }
        return widest * size.Width / Screen.Width;
    }

    private GpuTexture FindTexture(Texture texture)
    {
        if (texture is not PixelTexture picture) return cameraPictures[texture].Texture;
        GpuTexture copy = pictures[picture];
        copy.Follow(picture);
        return copy;
    }
}

/// <summary>How the edges of a 3D scene are smoothed.</summary>
public enum EdgeSmoothing
{
    /// <summary>Not at all: every pixel is the one sample at its centre.</summary>
    None,

    /// <summary>By the <see cref="Desktop.EdgePass"/>, one pass over the finished scene.</summary>
    EdgePass,

    /// <summary>
    /// In the window, by the <see cref="TemporalPass"/>, which blends each picture of the scene with those before it; a picture
    /// drawn out of sight, or one that starts afresh, by the <see cref="Desktop.EdgePass"/>; a view in a panel with four samples
    /// a pixel.
    /// </summary>
    OverTime,

    /// <summary>By drawing the scene with four samples a pixel and blending them, at several times the cost.</summary>
    FourSamples,
}
