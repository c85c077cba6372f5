using Raylib_cs;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>The native window and its OpenGL context, which belong to the thread that opened them. One may be open at a time.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Holdout";

    private const int IconPixels = 64;

    // The rest is for the title bar and the desktop's panels.
    private const float ShareOfMonitor = 0.89f;

    private static readonly PixelSize Smallest = new(180, 320);

    /// <summary>Also the largest that a window opens at when the processor has to fill every pixel.</summary>
    private static readonly PixelSize Modest = new(540, 960);

    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public GameWindow(bool hidden = false)
    {
        RaylibLog.Attach();
        ConfigFlags flags = ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint;

        // Elsewhere a window is measured in real pixels already.
        if (OperatingSystem.IsMacOS()) flags |= ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(flags);
        RaylibLog.IsOpeningWindow = true;
        Raylib.InitWindow(Modest.Width, Modest.Height, Title);
        RaylibLog.IsOpeningWindow = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        DeviceName = Gl.DeviceName;
        if (DrawsInSoftware) NativeHeap.KeepFreedMemory();
        if (hidden) return;

        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        PollEvents();
    }

    /// <summary>The graphics driver's name for what draws.</summary>
    public string DeviceName { get; }

    public bool DrawsInSoftware => SoftwareDevices.Any(DeviceName.Contains);
    public bool CloseRequested { get; private set; }
    public bool IsFocused => Raylib.IsWindowFocused() && !IsMinimised;
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public Letterbox Letterbox => Letterbox.In(new PixelSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Where the pointer is, in <see cref="Screen"/> units.</summary>
    public Vector2 Pointer => Letterbox.ToCanvas(Raylib.GetMousePosition() * PixelsPerPoint);

    private static float PixelsPerPoint => (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());

    public unsafe void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(IconPixels / icon.Size.X, IconPixels / icon.Size.Y);
        icon.Paint(canvas);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = IconPixels,
            Height = IconPixels,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    /// <summary>Takes in what the desktop has sent since the last call.</summary>
    public void PollEvents()
    {
        Raylib.PollInputEvents();
        CloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>Raised when a picture is in the letterbox and about to be shown, for whoever reads back what the window shows.</summary>
    public event Action<Renderer, Letterbox>? Drawn;

    /// <summary>Draws the world into the letterbox and shows it.</summary>
    public void Present(Renderer renderer, World world)
    {
        Letterbox box = Letterbox;
        if (box.HasBars)
        {
            Rlgl.DisableFramebuffer();
            Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
            Rlgl.ClearScreenBuffers();
        }
        renderer.DrawInWindow(world, box);
        Drawn?.Invoke(renderer, box);
        Rlgl.DisableFramebuffer();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    private void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var whole = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (whole.Y <= 0) return;

        int tallest = (int)(whole.Y * ShareOfMonitor);
        if (DrawsInSoftware) tallest = Math.Min(tallest, Modest.Height);
        PixelSize size = Letterbox.In(new PixelSize((int)whole.X, tallest)).Size;
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (whole - new Vector2(size.Width, size.Height)) / 2;
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
