using Holdout.Desktop;

/// <summary>
/// Put into the real program before its Main by the runtime, when DOTNET_STARTUP_HOOKS names this assembly: it holds the frame
/// that puts the first picture up, for good, as a frame caught in a loop would, so that a test can see what a stop signal does
/// then. The runtime finds it by this name, outside any namespace.
/// </summary>
public static class StartupHook
{
    /// <summary>The file that the hook leaves in the data folder once the frame is held.</summary>
    public const string HeldMarker = "frame-held";

    public static void Initialize() => Log.Written += (_, message) =>
    {
        if (message == GameLoop.FirstPictureNote) Hold();
    };

    private static void Hold()
    {
        File.WriteAllText(Path.Combine(Environment.GetEnvironmentVariable("XDG_DATA_HOME")!, "Holdout", HeldMarker), "");

        // Busy, and making garbage for the collector, as the game's own thread would be in such a loop.
        while (true) GC.KeepAlive(new byte[64 * 1024]);
    }
}
