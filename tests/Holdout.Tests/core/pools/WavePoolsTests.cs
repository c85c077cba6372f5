namespace Holdout.Tests;

/// <summary>
/// The copies that a heavy wave takes are built and settled before its Go, not in the middle of its fight, and the fight makes
/// so little garbage that no collection need come in it.
/// </summary>
public class WavePoolsTests
{
    private const double FightSeconds = 60;

    // The collector starts on its youngest objects after a few megabytes; a fight of some minutes must stay under that. What
    // is left is what rare moments make: a raider coming in, a door shaken, a pickup landing.
    private const double ArrivalSeconds = 10, MeasuredSeconds = 20;
    private const double MostBytesPerFrame = 1000;

    /// <summary>A fight may still build a few copies of what it rarely needs, such as the turrets' sparks.</summary>
    private const double MostBuiltInFight = 0.05;

    [Fact]
    public void A_heavy_wave_takes_its_copies_from_the_pools_ready_and_settled()
    {
        using var game = TestGame.AtLevel(49, Saves.AllRooms, save => save.MakeStrong());
        SpawnPool[] pools = [.. game.World.Pools.Values];
        int ready = pools.Sum(pool => pool.BuiltCount);

        GameManager.Instance.StartPlay();
        int atGo = pools.Sum(pool => pool.BuiltCount);
        game.Frames();
        Enemy first = game.Enemies[0];
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(first.Node));

        game.Fight(FightSeconds);
        int builtInFight = pools.Sum(pool => pool.BuiltCount) - atGo;
        int came = DataMgr.enemyKillCount + game.Enemies.Count(enemy => !enemy.isDead);
        Assert.True(came == MapManager.Instance.AllEnemy, $"Only {came} of {MapManager.Instance.AllEnemy} came in the fight.");
        Assert.True(builtInFight <= ready * MostBuiltInFight, $"The fight built {builtInFight} copies; {ready} were ready at Go.");
    }

    [Fact]
    public void A_heavy_fight_leaves_the_collector_too_little_to_start_on()
    {
        using var game = TestGame.AtLevel(49, Saves.AllRooms, save => save.MakeStrong());
        GameManager.Instance.StartPlay();
        game.Wait(ArrivalSeconds);
        (long frames, int killed) = (game.World.FrameCount, DataMgr.enemyKillCount);
        long bytes = GC.GetAllocatedBytesForCurrentThread();

        game.Wait(MeasuredSeconds);
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)(game.World.FrameCount - frames);
        Assert.True(DataMgr.enemyKillCount - killed > 50, $"Only {DataMgr.enemyKillCount - killed} fell: that was no fight.");
        Assert.True(perFrame < MostBytesPerFrame, $"The fight made {perFrame:F0} bytes of garbage a frame.");
    }
}
