/*
 * Puts the game's real window, renderer and loop round a world with a camera and this component,
 * which turns the input and life-cycle steps it receives into log lines. Main builds the parts and
 * stays in the loop until that ends; meanwhile the world calls the overrides below. The log is the
 * result, to be read from outside the process.
 */
using Holdout.Desktop;

namespace Holdout.Tests;

/// <summary>This assembly run as a program: the game's window and loop round a world that logs all that reaches it.</summary>
public sealed class InputProbe : Component
{
    public const string Program = "Holdout.Tests.dll";

    /// <summary>
    /// Keys logged as down and not yet as up; this is what keeps a key held over many frames to one
    /// line.
    /// </summary>
    private readonly HashSet<Key> held = [];

    /// <remarks>Given the cases of the whole-record trial, it plays those instead, without a window.</remarks>
    public static void Main(string[] arguments)
    {
        if (arguments is [SaveExtremes.Verb, string cases])
        {
            SaveExtremes.Run(cases.Split(',').Select(int.Parse));
            return;
        }
        string folder = Path.Combine(Environment.GetEnvironmentVariable("XDG_DATA_HOME")!, "Holdout");
        // Declared before the window and renderer and so disposed after them, which keeps the log
        // open while they close.
        using var log = new LogFile(folder);
        using var signals = new StopSignals();
        using var window = new GameWindow();
        using var renderer = new Renderer();
        var world = new World(new Platform(folder) { Clipboard = new WindowClipboard() });
        Node node = world.Root.AddChild("Probe");
        node.Add(new Camera { Background = Color.Green });
        node.Add(new InputProbe());
        new GameLoop(window, renderer, world).Run(signals.Token);
    }

    protected override void OnStart()
    {
        Platform.Current.Clipboard.Text = "剪贴板";
        Log.Info("started");
    }

    protected override void OnFrame()
    {
        InputState input = World.Current.Input;
        foreach ((PointerAction action, Vector2 at) in input.PointerEvents)
        {
            // Rounded to the nearest ten, so 537.2 is logged as 540 and a shift of a pixel or so
            // seldom changes the line.
            Log.Info($"{action} {MathF.Round(at.X / 10) * 10} {MathF.Round(at.Y / 10) * 10}");
        }
        if (input.Wheel != 0) Log.Info($"wheel {input.Wheel}");
        foreach (var character in input.Typed) Log.Info($"typed {character}");
        if (input.IsDown(Key.Control) && input.WasPressed(Key.V)) Log.Info($"pasted {Platform.Current.Clipboard.Text}");
        foreach (Key key in Enum.GetValues<Key>())
        {
            // Add and Remove return true when they change the set, so a line is written just in
            // the frame where the key's state turns.
            if (input.IsDown(key) ? held.Add(key) : held.Remove(key)) Log.Info($"{key} {(input.IsDown(key) ? "down" : "up")}");
        }
    }

    protected override void OnApplicationFocus(bool focused) => Log.Info($"focus step {focused}");

    protected override void OnApplicationPause(bool paused) => Log.Info($"pause step {paused} in frame {Time.FrameCount}.");

    protected override void OnApplicationQuit() => Log.Info("quit step");
}
