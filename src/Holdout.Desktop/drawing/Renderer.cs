using Raylib_cs;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>Turns a world into a picture: its cameras' views and the UI over them. It needs an open <see cref="GameWindow"/>.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawList list = new();
    private readonly QuadBatch ui = new();
    private readonly MeshPass meshes = new();
    private readonly QuadPass quads;
    private readonly GpuCache<Texture, GpuTexture> pictures = new(texture => new GpuTexture(SizeOf(texture)));
    private readonly GpuCache<Texture, RenderTarget> cameraPictures = new(texture => new RenderTarget(SizeOf(texture), true));
    private RenderTarget? screen;

    public Renderer() => quads = new QuadPass(FindTexture);

    /// <summary>Whether the edges of the 3D scene are smoothed.</summary>
    public bool SmoothEdges { get; set; } = true;

    private RenderTarget LastFrame => screen ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    /// <summary>Draws a frame out of sight; <see cref="Show"/> or <see cref="Read"/> brings it out.</summary>
    public void Draw(World world, PixelSize size)
    {
        if (screen is null || screen.Size != size || screen.IsMultisampled != SmoothEdges)
        {
            screen?.Dispose();
            screen = new RenderTarget(size, SmoothEdges);
        }
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        ui.Clear();
        world.UI.Draw(ui, size.Height / Screen.Height);
        foreach (Camera camera in world.Graphics.Cameras)
        {
            if (camera.Target is { } texture && UIShows(texture)) DrawScene(world.Graphics, camera, cameraPictures[texture]);
        }
        DrawScene(world.Graphics, world.Graphics.IsCovered ? null : Camera.Main, screen);
        quads.Draw(ui, View.Canvas, size);

        meshes.EndFrame();
        pictures.EndFrame();
        cameraPictures.EndFrame();
    }

    /// <summary>Puts the last frame into the window, with its lower left corner at the given pixel.</summary>
    public void Show(int left, int bottom) => LastFrame.CopyToWindow(left, bottom);

    /// <summary>A copy of the last frame.</summary>
    public SKBitmap Read() => LastFrame.Read();

    public void Dispose()
    {
        screen?.Dispose();
        cameraPictures.Dispose();
        pictures.Dispose();
        quads.Dispose();
        meshes.Dispose();
    }

    private static PixelSize SizeOf(Texture texture) => new(texture.Width, texture.Height);

    private void DrawScene(SceneGraphics graphics, Camera? camera, RenderTarget target)
    {
        target.BeginScene(camera?.Background ?? Color.Black);
        if (camera is null)
        {
            target.EndScene();
            return;
        }

        list.Begin(camera);
        graphics.Collect(list);
        Lighting lighting = camera.Lighting ?? graphics.Lighting;
        var view = View.Of(camera, graphics.Fog, lighting);
        meshes.DrawOpaque(list, view, lighting);
        Rlgl.DisableDepthMask();
        quads.Draw(list.Decals, view, target.Size);
        meshes.DrawBlended(list, view, lighting);
        meshes.DrawShownThrough(list, view);
        meshes.DrawPassingBy(list, view, lighting);
        quads.Draw(list.Effects, view.Unfogged, target.Size);
        target.EndScene();
        quads.Draw(list.Overlays, view.Unfogged, target.Size);
        quads.Draw(list.Foremost, view.Unfogged, target.Size);
    }

    private bool UIShows(CameraTexture texture)
    {
        foreach (QuadRun run in ui.Runs)
        {
            if (run.Texture == texture) return true;
        }
        return false;
    }

    private GpuTexture FindTexture(Texture texture)
    {
        if (texture is not PixelTexture picture) return cameraPictures[texture].Texture;
        GpuTexture copy = pictures[picture];
        copy.Follow(picture);
        return copy;
    }
}
