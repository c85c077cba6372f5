namespace Holdout.Benchmarks;

/// <summary>The game in its window, put together as the program does it, but with a fixed seed and at the caller's pace.</summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly GameWindow window = new();
    private readonly Renderer renderer = new();
    private readonly SoundDevice sound = new();

    public WindowedGame(string dataFolder)
    {
        World = GameScene.Boot(new Platform(dataFolder) { Audio = sound.Output });
        Loop = new GameLoop(window, renderer, World);
    }

    public World World { get; }
    public GameLoop Loop { get; }

    public string Description => $"{window.Letterbox.Size.Width} x {window.Letterbox.Size.Height}, {window.DeviceName}";

    /// <summary>One frame with its picture.</summary>
    public void Tick() => Loop.Tick();

    /// <summary>The size of the window's picture.</summary>
    public PixelSize PictureSize => window.Letterbox.Size;

    /// <summary>The present moment drawn out of sight at a size and with a way of smoothing edges, which the window then goes back to.</summary>
    public SkiaSharp.SKBitmap Picture(EdgeSmoothing smoothing, PixelSize size)
    {
        EdgeSmoothing shown = renderer.Smoothing;
        renderer.Smoothing = smoothing;
        try
        {
            renderer.Draw(World, size);
            return renderer.Read();
        }
        finally
        {
            renderer.Smoothing = shown;
        }
    }

    /// <summary>The present moment drawn once more into the window as the game shows it, with what earlier pictures leave there.</summary>
    public SkiaSharp.SKBitmap WindowPicture()
    {
        Letterbox box = window.Letterbox;
        renderer.DrawInWindow(World, box);
        return renderer.ReadWindow(box);
    }

    /// <summary>Leaves a picture of the present moment in artifacts/screens, as the window shows it, to show what was measured.</summary>
    public void KeepPicture(string name)
    {
        using SkiaSharp.SKBitmap picture = WindowPicture();
        Snapshot.Save(picture, Path.GetFullPath($"../../../screens/{name}.png", AppContext.BaseDirectory));
    }

    public void Dispose()
    {
        World.Quit();
        sound.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
