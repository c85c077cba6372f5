using System.Diagnostics;

namespace Holdout.Benchmarks;

/// <summary>
/// Kills the game at random moments while it saves, and some while it starts. After each kill the save on disk, and what
/// the next start loads, must be the record last begun or the one before it, in coins, level, diamonds, tickets and rooms;
/// and the backup must load.
/// </summary>
internal static class KillTrial
{
    private const int LongestLifeMilliseconds = 1500;

    // Loading rewrites the backup, so some kills are aimed at the start-up.
    private const int StartUpKillEvery = 5;

    public static int Run(int kills)
    {
        using var bench = new Workbench();
        bench.WriteSave(save =>
        {
            HeavyScene.Prepare(save);
            save.CoinNum = 1;
        });
        string main = DataPath.PlayerDataFilePath, halfWritten = main + SafeFile.TemporarySuffix;

        // The records that a start may find: the last one begun, or the one before it.
        string[] expected = [EagerSaver.Describe(Save)];
        int lost = 0, inMidWrite = 0, inStartUp = 0, badBackups = 0;

        // One start more than there are kills, to look at what the last kill has left.
        for (int start = 0; start <= kills; start++)
        {
            bool isLast = start == kills, aimsAtStartUp = !isLast && (start + 1) % StartUpKillEvery == 0;
            string[] lines = LiveAndDie(bench, awaitLoad: !aimsAtStartUp);
            if (lines.Length == 0)
            {
                Console.Error.WriteLine($"Start {start + 1}: killed while starting");
                inStartUp++;
            }
            else
            {
                bool isKept = expected.Contains(lines[0]);
                Console.Error.WriteLine($"Start {start + 1}: found {lines[0]}{(isKept ? "" : $", LOST: expected {string.Join(" or ", expected)}")}");
                if (!isKept) lost++;
                expected = [.. lines.TakeLast(2)];
            }
            if (isLast) break;

            if (File.Exists(halfWritten)) inMidWrite++;
            if (DataMgr.LoadDataByBF<PlayerData>(main) is not { } onDisk || !expected.Contains(EagerSaver.Describe(onDisk)))
            {
                Console.Error.WriteLine($"After kill {start + 1}: the save on disk is not one of {string.Join(" or ", expected)}");
                lost++;
            }
            if (DataMgr.LoadDataByBF<PlayerData>(main + ".bak") is null)
            {
                Console.Error.WriteLine($"After kill {start + 1}: the backup does not load");
                badBackups++;
            }
        }
        Console.WriteLine($"kills {kills}\nkills_in_start_up {inStartUp}\nkills_in_mid_write {inMidWrite}");
        Console.WriteLine($"saves_lost {lost}\nbackups_unreadable {badBackups}");

        // Without a kill in the start-up the trial has not looked at what such a kill leaves.
        bool hitStartUp = inStartUp > 0 || kills < StartUpKillEvery;
        if (!hitStartUp) Console.WriteLine("No kill landed in the start-up.");
        return lost + badBackups == 0 && hitStartUp ? 0 : 1;
    }

    /// <returns>The records that the game printed before it died: the one it loaded, then each that it began to save.</returns>
    private static string[] LiveAndDie(Workbench bench, bool awaitLoad)
    {
        using Process game = Workbench.Start($"{typeof(EagerSaver).Assembly.GetName().Name}.dll", EagerSaver.Verb, bench.DataFolder);
        string? first = awaitLoad ? game.StandardOutput.ReadLine() : null;
        Task<string> rest = game.StandardOutput.ReadToEndAsync();
        if (game.WaitForExit(Random.Shared.Next(LongestLifeMilliseconds))) throw new InvalidOperationException("The game ended by itself.");
        game.Kill();
        game.WaitForExit();

        // A line cut short by the kill was never followed by its save.
        string[] lines = $"{first}\n{rest.Result}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return rest.Result.EndsWith('\n') || rest.Result == "" ? lines : lines[..^1];
    }
}
