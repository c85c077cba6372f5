/// <summary>
/// Put into the real program before its Main by the runtime, when DOTNET_STARTUP_HOOKS names this assembly: it holds the thread
/// that logs the line that <see cref="HoldAtVariable"/> names, for good, as a frame or a start-up caught in a loop would, or for
/// the seconds that <see cref="HoldForVariable"/> gives, as a slow disk holds a save, so that a test can see what a stop signal
/// does then. The runtime finds it by this name, outside any namespace.
/// </summary>
public static class StartupHook
{
    public const string HoldAtVariable = "HOLD_AT_LINE";
    public const string HoldForVariable = "HOLD_SECONDS";

    /// <summary>The file that the hook leaves in the data folder once the thread is held.</summary>
    public const string HeldMarker = "held";

    public static void Initialize()
    {
        string line = Environment.GetEnvironmentVariable(HoldAtVariable)!;
        string? seconds = Environment.GetEnvironmentVariable(HoldForVariable);
        Log.Written += (_, message) =>
        {
            if (message != line) return;
            if (seconds is null) Hold();
            else Thread.Sleep(TimeSpan.FromSeconds(double.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture)));
        };
    }

    private static void Hold()
    {
        File.WriteAllText(Path.Combine(Environment.GetEnvironmentVariable("XDG_DATA_HOME")!, "Holdout", HeldMarker), "");

        // Busy, and making garbage for the collector, as the game's own thread would be in such a loop.
        while (true) GC.KeepAlive(new byte[64 * 1024]);
    }
}
