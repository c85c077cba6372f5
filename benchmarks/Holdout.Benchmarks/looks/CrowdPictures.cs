namespace Holdout.Benchmarks;

/// <summary>
/// Leaves pictures of level 49's crowd, bars and numbers and all, at a few moments of the same play, so that two builds can be
/// put side by side where the player's numbers pile up thickest. The moments count frames from the arrival of the whole wave.
/// </summary>
internal static class CrowdPictures
{
    private const int WarmUpFrames = 1 * Time.FramesPerSecond;
    private const int LatestMoment = 60 * Time.FramesPerSecond;

    public static bool IsMoment(string frames) => int.TryParse(frames, out int count) && count is >= 0 and <= LatestMoment;

    public static int Run(IReadOnlyList<int> moments)
    {
        using var bench = new Workbench();
        bench.WriteSave(HeavyScene.Prepare);
        using var game = new WindowedGame(bench.DataFolder);
        Console.Error.WriteLine($"Window: {game.Description}");
        while (!DataMgr.IsUIInit) game.Tick();
        for (int i = 0; i < WarmUpFrames; i++) game.Tick();

        var scene = new HeavyScene();
        scene.AwaitWholeWave();
        int frame = 0;
        foreach (int moment in moments.Order())
        {
            for (; frame < moment; frame++) scene.Play(game.Tick);
            game.KeepPicture($"benchmark-crowd-{moment}", scene.Play);
            frame++;
        }
        return 0;
    }
}
