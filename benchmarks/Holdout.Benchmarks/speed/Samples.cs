using System.Diagnostics;

namespace Holdout.Benchmarks;

/// <summary>The time and the memory that each of a run of frames took.</summary>
internal sealed class Samples
{
    private readonly List<double> milliseconds = [];
    private long bytes, mostBytes;

    public double Median => Quantile(0.5);
    public double Worst => milliseconds.Max();
    public double MeanBytes => (double)bytes / milliseconds.Count;

    public void Take(Action frame)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        frame();
        TimeSpan taken = Stopwatch.GetElapsedTime(start);
        long frameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        bytes += frameBytes;
        mostBytes = Math.Max(mostBytes, frameBytes);
        milliseconds.Add(taken.TotalMilliseconds);
    }

    public override string ToString() =>
        $"{milliseconds.Count} frames, median {Median:F2} ms, 99% {Quantile(0.99):F2} ms, worst {Worst:F2} ms, {MeanBytes:F0} bytes each, {mostBytes} at most";

    private double Quantile(double share) => milliseconds.Order().ElementAt((int)(milliseconds.Count * share));
}
