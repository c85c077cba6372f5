namespace Holdout.Tests;

/// <summary>The copies that a heavy wave takes are built and settled before its Go, not in the middle of its fight.</summary>
public class WavePoolsTests
{
    private const double FightSeconds = 60;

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
}
