using System.Collections.Concurrent;
using Holdout.Desktop;
using SkiaSharp;

namespace Holdout.Tests;

/// <summary>Draws the current world with the game's own renderer, in a hidden window.</summary>
public static class Screenshots
{
    private static readonly BlockingCollection<Task> Jobs = [];
    private static readonly Lazy<Renderer> SharedRenderer = new(Open);

    static Screenshots()
    {
        // An OpenGL context belongs to one thread, and tests run on any.
        new Thread(() =>
        {
            foreach (Task job in Jobs.GetConsumingEnumerable()) job.RunSynchronously();
        })
        { IsBackground = true, Name = "OpenGL" }.Start();
    }

    /// <summary>artifacts/screens, beside the build's artifacts/bin/Holdout.Tests/CONFIGURATION.</summary>
    public static string Folder { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../screens"));

    public static string PathOf(string name) => Path.Combine(Folder, $"{name}.png");

    /// <summary>Saves the picture as artifacts/screens/NAME.png and returns it.</summary>
    public static SKBitmap Take(string name, int width = 540, int height = 960) => WithRenderer(renderer =>
    {
        renderer.Draw(World.Current, new PixelSize(width, height));
        Snapshot.Save(renderer, PathOf(name));
        return renderer.Read();
    });

    /// <summary>The colour of a picture of the whole screen at a point in <see cref="Screen"/> units.</summary>
    public static SKColor ColorAt(SKBitmap picture, Vector2 point) =>
        picture.GetPixel((int)(point.X / Screen.Width * picture.Width), (int)((1 - point.Y / Screen.Height) * picture.Height));

    /// <summary>Whether two colours differ by no more than drawing at another size does.</summary>
    public static bool IsAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 20;

    /// <summary>Runs work on the thread that may draw, and waits for it.</summary>
    public static T WithRenderer<T>(Func<Renderer, T> work)
    {
        var job = new Task<T>(() => work(SharedRenderer.Value));
        Jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    private static Renderer Open()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Posix.SetVariable("DISPLAY", new VirtualDisplay().Name);
        }
        _ = new GameWindow(hidden: true);
        return new Renderer();
    }
}
