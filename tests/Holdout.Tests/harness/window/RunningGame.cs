using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Holdout.Desktop;
using SkiaSharp;

namespace Holdout.Tests;

/// <summary>
/// The real program on a <see cref="TestDesktop"/>, played with a real mouse and keyboard. It runs in real time on a machine
/// of any speed, so wait for what should happen, never for a while.
/// </summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TestDesktop desktop;
    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string logPath;
    private string? window;

    /// <param name="program">The assembly to run, from the tests' own folder.</param>
    /// <param name="keepLog">Leaves the log of an earlier run in place, as for a second copy that must not touch it.</param>
    public RunningGame(TestDesktop desktop, string program = "Holdout.dll", bool keepLog = false,
        params (string Name, string? Value)[] variables)
    {
        this.desktop = desktop;
        logPath = Path.Combine(desktop.DataFolder, LogFile.FileName);
        if (File.Exists(logPath) && !keepLog) File.Delete(logPath);

        // A test run in the background of a shell would otherwise pass on its deafness to Ctrl+C.
        process = desktop.Start("env", ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, program)], variables);
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The log so far; nothing while something other than a plain file stands in its place, which could hold the reader.</summary>
    public string LogText => FilePlace.HoldsPlainFile(logPath) ? File.ReadAllText(logPath) : "";

    /// <summary>The most memory that the program has held at once so far, in megabytes.</summary>
    public long PeakMegabytes => long.Parse(File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) >> 10;

    /// <summary>The window's id; waits for it to appear.</summary>
    public string Window => window ??= FindWindow();

    /// <summary>Where the window is on the display.</summary>
    public SKRectI Bounds
    {
        get
        {
            Dictionary<string, int> values = desktop.Xdotool("getwindowgeometry", "--shell", Window).Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    /// <summary>Puts the pointer on a point in <see cref="Screen"/> units.</summary>
    public void MoveTo(Vector2 point)
    {
        SKRectI bounds = Bounds;
        var box = Letterbox.In(new PixelSize(bounds.Width, bounds.Height));
        Vector2 share = point / Screen.Size;
        desktop.Xdotool("mousemove",
            bounds.Left + box.Left + (int)(share.X * box.Size.Width), bounds.Top + box.Top + (int)((1 - share.Y) * box.Size.Height));
    }

    public void Click(Vector2 point)
    {
        MoveTo(point);
        desktop.Xdotool("click", 1);
    }

    public void SetButtonDown(bool down) => desktop.Xdotool(down ? "mousedown" : "mouseup", 1);

    /// <summary>Turns the wheel by one notch.</summary>
    public void Scroll(bool up) => desktop.Xdotool("click", up ? 4 : 5);

    /// <summary>Keys have X's names: "w", "Left", "KP_1", "ctrl+v".</summary>
    public void Press(string key) => desktop.Xdotool("key", key);

    public void HoldKey(string key) => desktop.Xdotool("keydown", key);

    public void ReleaseKey(string key) => desktop.Xdotool("keyup", key);

    public void Type(string text) => desktop.Xdotool("type", "--delay", 50, text);

    public void Resize(int width, int height)
    {
        desktop.Xdotool("windowmove", Window, 0, 0, "windowsize", Window, width, height);
        WaitUntil(() => Bounds == SKRectI.Create(width, height));
    }

    public void Minimise() => desktop.Xdotool("windowminimize", Window);

    public void Restore() => desktop.Xdotool("windowactivate", Window);

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void Close() => Press("alt+F4");

    public void Signal(int signal) => Posix.Signal(process, signal);

    /// <summary>Kills the program on the spot, as a crash or a power cut would, and waits for it to be gone.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public SKBitmap Grab() => desktop.Display.Grab(Bounds);

    /// <summary>Waits until the window shows the right picture, and saves the last one seen as artifacts/screens/NAME.png.</summary>
    public void WaitForPicture(string name, Func<SKBitmap, bool> isRight) => WaitUntil(() =>
    {
        using SKBitmap picture = Grab();
        Snapshot.Save(picture, Screenshots.PathOf(name));
        return isRight(picture);
    }, $"the picture {name}");

    public void WaitForLog(string text) => WaitUntil(() => LogText.Contains(text), $"\"{text}\" in the log");

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "",
        TimeSpan? patience = null)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            bool hadEnded = process.HasExited;
            if (condition()) return;
            if (hadEnded) Assert.Fail($"The program ended with {process.ExitCode} before {what}\n{errors.Result}\n{LogText}");
            if (waited.Elapsed > (patience ?? Patience)) Assert.Fail($"Waited in vain for {what}\n{LogText}");
            Thread.Sleep(50);
        }
    }

    /// <summary>Waits for the end, and returns the exit code and all that went to standard error.</summary>
    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The program did not end.\n{LogText}");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose() => Posix.Stop(process);

    private string FindWindow()
    {
        string found = "";
        WaitUntil(() => (found = desktop.Xdotool("search", "--onlyvisible", "--pid", process.Id, "--name", $"^{GameWindow.Title}$")) != "", "the window");
        WaitUntil(() => desktop.Xdotool("getwindowfocus") == found, "the focus");
        return found;
    }
}
