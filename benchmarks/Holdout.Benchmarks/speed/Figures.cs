/*
 * Runs the benchmark in one fixed order and prints its figures to standard output, with progress
 * and errors going to standard error. The real program is timed first; then one windowed game
 * serves the calm picture, the heavy lap drawn and undrawn, and last the enlarged crowd. Each
 * stage builds on the world the previous one left, so the order matters. The exit code is 1 if an
 * error was logged in this process.
 */
using System.Diagnostics;

namespace Holdout.Benchmarks;

/// <summary>Measures the game's speed and memory, and prints a line "name value" for each figure.</summary>
internal static class Figures
{
    private const int WarmUpFrames = 1 * Time.FramesPerSecond;
    private const int CalmFrames = 3 * Time.FramesPerSecond;
    private const int BreakInFrames = 20 * Time.FramesPerSecond;
    private const int LapFrames = 45 * Time.FramesPerSecond;
    private const int FramesPerPicture = 11;
    private const int FramesPerWarmUpPicture = 29;
    private const int FramesBeforePicture = 20;
    private const int Growth = 4;
    private const double BytesPerMegabyte = 1024 * 1024;

    public static int Measure()
    {
        int errors = 0;
        // The count rises only for errors, as the level is tested first, and only the first
        // message is printed.
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error && errors++ == 0) Console.Error.WriteLine(message);
        };

        using var bench = new Workbench();
        bench.WriteSave(HeavyScene.Prepare);
        double firstFrame = FirstFrame.MedianMilliseconds(bench);

        using var game = new WindowedGame(bench.DataFolder);
        Console.Error.WriteLine($"Window: {game.Description}");
        Samples calm = MeasureCalm(game);

        var scene = new HeavyScene();
        scene.AwaitWholeWave();
        // The samples are dropped, but a halted scene still throws here.
        scene.Measure("Heavy, warming up", LapFrames, game.Tick, FramesPerWarmUpPicture, drawn: true);
        Samples drawn = scene.Measure("Heavy, drawn", LapFrames, game.Tick, FramesPerPicture, drawn: true);

        // As in play, where every picture follows the one before: the lap's were too far apart to build on each other.
        Action tick = game.Tick;
        Repeat(FramesBeforePicture, () => scene.Play(tick));
        game.KeepPicture("benchmark-heavy", scene.Play);
        Samples logic = scene.Measure("Heavy, logic", LapFrames, game.World.Step);
        // Read before the crowd grows, so peak_mb leaves the fourfold scene out.
        long peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;

        scene.Multiply(Growth);
        Repeat(BreakInFrames, scene.PlayUnmeasured);
        Samples crowded = scene.Measure("Fourfold, logic", LapFrames, game.World.Step);

        // step_growth compares medians: 2 ms growing to 9 ms gives 4.50, where cost in proportion
        // to the enemies would give about 4.
        Console.WriteLine($"""
            step_ms {logic.Median:F2}
            worst_step_ms {logic.Worst:F2}
            worst_step_pause_ms {logic.WorstPause:F2}
            step_growth {crowded.Median / logic.Median:F2}
            bytes_per_frame {Math.Max(drawn.MeanBytes, logic.MeanBytes):F0}
            lap_collections {drawn.Collections + logic.Collections}
            frame_ms {drawn.Median:F1}
            calm_frame_ms {calm.Median:F1}
            first_frame_ms {firstFrame:F0}
            peak_mb {peakBytes / BytesPerMegabyte:F0}
            """);
        if (errors > 0) Console.Error.WriteLine($"The game logged {errors} errors, so the figures cannot be trusted.");
        return errors > 0 ? 1 : 0;
    }

    private static Samples MeasureCalm(WindowedGame game)
    {
        while (!DataMgr.IsUIInit) game.Tick();
        Repeat(WarmUpFrames, game.Tick);
        var calm = new Samples();
        // Converted to a delegate once, since doing so inside the lambda would allocate on each
        // frame and could bring on a collection.
        Action tick = game.Tick;
        Repeat(CalmFrames, () => calm.Take(tick));
        Console.Error.WriteLine($"Calm, drawn: {calm}");
        game.KeepPicture("benchmark-calm");
        return calm;
    }

    private static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++) action();
    }
}
