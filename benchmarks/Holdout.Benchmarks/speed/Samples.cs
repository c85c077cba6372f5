using System.Diagnostics;

namespace Holdout.Benchmarks;

/// <summary>The time and the memory that each of a run of frames took.</summary>
/// <param name="expected">How many frames are to come, so that the list is not grown in the middle of them.</param>
internal sealed class Samples(int expected = 0)
{
    private readonly List<double> milliseconds = new(expected);
    private long bytes, mostBytes;
    private TimeSpan longestPause;

    public double Median => Quantile(0.5);
    public double Worst => milliseconds.Max();
    public double MeanBytes => (double)bytes / milliseconds.Count;

    /// <summary>Collections of any generation over the whole stretch, its unmeasured frames too.</summary>
    public int Collections { get; set; }

    /// <summary>The longest that the collector held up one frame.</summary>
    public double WorstPause => longestPause.TotalMilliseconds;

    public void Take(Action frame)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        TimeSpan paused = GC.GetTotalPauseDuration();
        long start = Stopwatch.GetTimestamp();
        frame();
        TimeSpan taken = Stopwatch.GetElapsedTime(start);
        TimeSpan pause = GC.GetTotalPauseDuration() - paused;
        if (pause > longestPause) longestPause = pause;
        long frameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        bytes += frameBytes;
        mostBytes = Math.Max(mostBytes, frameBytes);
        milliseconds.Add(taken.TotalMilliseconds);
    }

    public override string ToString() =>
        $"{milliseconds.Count} frames, median {Median:F2} ms, 99% {Quantile(0.99):F2} ms, worst {Worst:F2} ms, "
        + $"{MeanBytes:F0} bytes each and {mostBytes} at most, {Collections} collections in the stretch, holding one frame up "
        + $"{WorstPause:F2} ms at most";

    private double Quantile(double share) => milliseconds.Order().ElementAt((int)(milliseconds.Count * share));
}
