/*
 * Starts the program several times in turn and takes the median time until its log holds the
 * first-picture note. A start that fails throws, which ends the whole benchmark.
 */
using System.Diagnostics;

namespace Holdout.Benchmarks;

/// <summary>Times the real program from its start to its first picture, which it notes in its log.</summary>
internal static class FirstFrame
{
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static double MedianMilliseconds(Workbench bench)
    {
        // Filled into an array at once, because a lazy query would start the game again for each
        // use below.
        double[] times = [.. Enumerable.Range(0, Starts).Select(_ => TimeOneStart(bench))];
        Console.Error.WriteLine($"Starts: {string.Join(", ", times.Select(time => $"{time:F0} ms"))}");
        return times.Order().ElementAt(Starts / 2);
    }

    private static double TimeOneStart(Workbench bench)
    {
        string log = Path.Combine(bench.DataFolder, LogFile.FileName);
        // A note left by the previous start would end the wait at once.
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        Process game = Workbench.Start("Holdout.dll");
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameLoop.FirstPictureNote))
            {
                if (game.HasExited || watch.Elapsed > Patience) throw new InvalidOperationException("The game drew no picture.");
                Thread.Sleep(5);
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Runs after a timeout too, so no game is left running.
            Posix.Stop(game);
        }
    }
}
