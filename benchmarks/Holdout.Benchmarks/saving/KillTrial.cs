using System.Diagnostics;

namespace Holdout.Benchmarks;

/// <summary>Kills the game at random moments while it saves. Each next start must find the save last begun, or the one before it.</summary>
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
        string halfWritten = DataPath.PlayerDataFilePath + SafeFile.TemporarySuffix;

        int lastBegun = 1, lost = 0, inMidWrite = 0;

        // One start more than there are kills, to look at what the last kill has left.
        for (int start = 0; start <= kills; start++)
        {
            int[] counts = LiveAndDie(bench, awaitLoad: start == kills || (start + 1) % StartUpKillEvery != 0);
            if (counts is not [int loaded, ..])
            {
                Console.Error.WriteLine($"Start {start + 1}: killed while starting");
                continue;
            }
            bool isKept = loaded == lastBegun || loaded == lastBegun - 1;
            Console.Error.WriteLine($"Start {start + 1}: found save {loaded} of {lastBegun}{(isKept ? "" : ", LOST")}");
            if (!isKept) lost++;
            if (start < kills && File.Exists(halfWritten)) inMidWrite++;
            lastBegun = counts[^1];
        }
        Console.WriteLine($"kills {kills}\nkills_in_mid_write {inMidWrite}\nsaves_lost {lost}");
        return lost > 0 ? 1 : 0;
    }

    /// <returns>The counts that the game printed before it died.</returns>
    private static int[] LiveAndDie(Workbench bench, bool awaitLoad)
    {
        using Process game = Workbench.Start($"{typeof(EagerSaver).Assembly.GetName().Name}.dll", EagerSaver.Verb, bench.DataFolder);
        string? first = awaitLoad ? game.StandardOutput.ReadLine() : null;
        Task<string> rest = game.StandardOutput.ReadToEndAsync();
        if (game.WaitForExit(Random.Shared.Next(LongestLifeMilliseconds))) throw new InvalidOperationException("The game ended by itself.");
        game.Kill();
        game.WaitForExit();
        return [.. $"{first}\n{rest.Result}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
    }
}
