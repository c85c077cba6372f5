namespace Holdout.Engine;

/// <summary>The engine's clock. Every frame is the same length, whatever the monitor does, because rules count frames.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const int FixedStepsPerSecond = 50;

    /// <summary>The length of a frame in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>The length of a fixed step in seconds.</summary>
    public const float FixedDelta = 1f / FixedStepsPerSecond;

    /// <summary>Slack for rounding, so that a wait of a whole number of frames does not take one more.</summary>
    public const float Tolerance = 1e-4f;

    /// <inheritdoc cref="World.Now"/>
    public static double Now => World.Current.Now;

    public static long FrameCount => World.Current.FrameCount;

    public static bool HasReached(double moment) => Now + Tolerance >= moment;
}
