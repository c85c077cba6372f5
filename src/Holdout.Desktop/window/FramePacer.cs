namespace Holdout.Desktop;

/// <summary>Keeps the game at its fixed frame rate, whatever the monitor's rate and however long a picture takes.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>The most frames run for one picture. Time lost beyond that is written off, so a stall is not replayed.</summary>
    public const int MaxCatchUp = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly long start = clock.GetTimestamp();
    private long framesPassed;

    /// <summary>How long it is until a frame is due; zero when one is.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromTicks(Math.Max(0, framesPassed * Frame.Ticks - clock.GetElapsedTime(start).Ticks));

    /// <summary>The number of frames to run now, which count as run from here on.</summary>
    public int TakeDueFrames()
    {
        long due = clock.GetElapsedTime(start).Ticks / Frame.Ticks + 1 - framesPassed;
        framesPassed += due;
        return (int)Math.Min(due, MaxCatchUp);
    }
}
