namespace Holdout.Benchmarks;

/// <summary>
/// Plays a range of levels in the window as a strong player, one picture every few frames, and reports for each level the
/// longest pause for collections that fell in one frame of the fight, and in one frame outside it.
/// </summary>
internal static class Pauses
{
    private const int FramesPerPicture = 4;
    private const int SecondsPerLevel = 1800;
    private const int Coins = 10_000_000;
    private const double MostPauseMs = 4;

    public static int Run(int first, int last)
    {
        using var bench = new Workbench();
        bench.WriteSave(save =>
        {
            save.PutAtLevel(first);
            save.MakeStrong();
            save.CoinNum = Coins;
        });
        using var game = new WindowedGame(bench.DataFolder);
        Console.Error.WriteLine($"Window: {game.Description}");
        var fight = new Tally();
        var between = new Tally();
        int frames = 0;
        void Frame()
        {
            bool inFight = GameManager.Instance.IsWaveRunning;
            TimeSpan before = GC.GetTotalPauseDuration();
            int collections = GC.CollectionCount(1);
            if (++frames % FramesPerPicture == 0) game.Tick();
            else game.World.Step();
            double pause = (GC.GetTotalPauseDuration() - before).TotalMilliseconds;
            (inFight && GameManager.Instance.IsWaveRunning ? fight : between).Add(pause, GC.CollectionCount(1) - collections);
        }

        while (!DataMgr.IsUIInit) Frame();
        var player = new ScriptedPlayer(Frame);
        bool ended = true;
        for (int level = first; level <= last && ended; level++)
        {
            ended = player.WinLevel(SecondsPerLevel);
            Console.Error.WriteLine($"level {level}: in the fight {fight}; outside {between}");
            fight.Close();
            between.Close();
        }
        Console.WriteLine($"""
            worst_fight_pause_ms {fight.Worst:F2}
            fight_frames_over_{MostPauseMs}_ms {fight.Over}
            worst_pause_outside_ms {between.Worst:F2}
            """);
        return ended && fight.Over == 0 ? 0 : 1;
    }

    /// <summary>Pauses of one kind of frame, level by level and over the whole run.</summary>
    private sealed class Tally
    {
        private double levelWorst, levelTotal;
        private int levelFrames, levelCollections;

        public double Worst { get; private set; }
        public int Over { get; private set; }

        public void Add(double pauseMs, int collections)
        {
            (levelWorst, levelTotal) = (Math.Max(levelWorst, pauseMs), levelTotal + pauseMs);
            (levelFrames, levelCollections) = (levelFrames + 1, levelCollections + collections);
            Worst = Math.Max(Worst, pauseMs);
            if (pauseMs > MostPauseMs) Over++;
        }

        public void Close() => (levelWorst, levelTotal, levelFrames, levelCollections) = (0, 0, 0, 0);

        public override string ToString() =>
            $"{levelFrames} frames, worst pause {levelWorst:F2} ms, {levelTotal:F0} ms in all, {levelCollections} older collections";
    }
}
