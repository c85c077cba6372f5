namespace Holdout.Benchmarks;

/// <summary>
/// The game in its window, put together as the program does it, but with a fixed seed and at the caller's pace. Its input is
/// the scripted player's alone: the window's mouse and keys are not read, or their rest would take back each push of his.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly GameWindow window = new();
    private readonly Renderer renderer = new();
    private readonly SoundDevice sound = new();

    public WindowedGame(string dataFolder)
    {
        World = GameScene.Boot(new Platform(dataFolder) { Audio = sound.Output });
        Loop = new GameLoop(window, renderer, World) { ReadsWindowInput = false };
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

    /// <summary>One frame with its picture, and a copy of that picture as the window showed it.</summary>
    public SkiaSharp.SKBitmap TickAndRead()
    {
        SkiaSharp.SKBitmap? shown = null;
        void read(Renderer drawer, Letterbox box) => shown = drawer.ReadWindow(box);
        window.Drawn += read;
        try
        {
            Tick();
        }
        finally
        {
            window.Drawn -= read;
        }
        return shown ?? throw new InvalidOperationException("The window showed no picture.");
    }

    /// <summary>
    /// Plays one more frame, through <paramref name="play"/> if given, and leaves its picture in artifacts/screens as the window
    /// showed it, to show what was measured.
    /// </summary>
    public void KeepPicture(string name, Action<Action>? play = null)
    {
        SkiaSharp.SKBitmap? shown = null;
        void frame() => shown = TickAndRead();
        if (play is null) frame();
        else play(frame);
        using SkiaSharp.SKBitmap picture = shown ?? throw new InvalidOperationException("The frame was not played.");
        Keep(picture, name);
    }

    /// <summary>Leaves a picture in artifacts/screens.</summary>
    public static void Keep(SkiaSharp.SKBitmap picture, string name) =>
        Snapshot.Save(picture, Path.GetFullPath($"../../../screens/{name}.png", AppContext.BaseDirectory));

    public void Dispose()
    {
        World.Quit();
        sound.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
