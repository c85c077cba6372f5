namespace Holdout.Benchmarks;

/// <summary>
/// Plays a range of levels in a row, as a strong player who revives and has the coins for a new room before each wave.
/// It prints the levels that threw or did not end, and starts the game again after each of those.
/// </summary>
internal static class Sweep
{
    private const int SecondsPerLevel = 1800;
    private const int Coins = 10_000_000;

    public static int Run(int first, int last)
    {
        Queue<int> levels = new(LevelConfig.list.Keys.Where(level => level >= first && level <= last).Order());
        int total = levels.Count, faults = 0, revives = 0;
        double longest = 0;
        while (levels.TryPeek(out int level))
        {
            using var run = new TrialRun(seed: level, save => Prepare(save, level));
            var player = new ScriptedPlayer(run.Frame);
            try
            {
                run.Start();
                do
                {
                    level = levels.Dequeue();
                    double start = run.Seconds;
                    TrialRun.Require(player.WinLevel(SecondsPerLevel), $"did not end: {ScriptedPlayer.Situation}");
                    TrialRun.Require(GameManager.Instance.WonLevel == level, $"was booked as level {GameManager.Instance.WonLevel}");
                    longest = Math.Max(longest, run.Seconds - start);
                    Console.Error.WriteLine($"level {level}: {run.Seconds - start:F0} s");
                }
                while (levels.TryPeek(out int next) && next == Save.Level);
            }
            catch (InvalidOperationException fault)
            {
                faults++;
                Console.WriteLine($"level {level}: {fault.Message}\n");

                // The game did not even start.
                if (levels.TryPeek(out int next) && next == level) levels.Dequeue();
            }
            revives += player.Revivals;
        }
        Console.WriteLine($"levels {total}\nrevives {revives}\nlongest_level_s {longest:F0}\nfaults {faults}");
        return faults == 0 ? 0 : 1;
    }

    private static void Prepare(PlayerData save, int level)
    {
        save.PutAtLevel(level);
        save.MakeStrong();
        save.CoinNum = Coins;
    }
}
