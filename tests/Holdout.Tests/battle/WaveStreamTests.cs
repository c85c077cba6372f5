namespace Holdout.Tests;

/// <summary>A wave is the same whatever came before its Go, and differs at another try.</summary>
public class WaveStreamTests
{
    private const int Watched = 10;

    [Fact]
    public void What_came_before_Go_never_changes_the_wave_but_a_new_try_does()
    {
        string[] plain = FirstArrivals(idleFrames: 0, drawsBefore: 0, tries: 1);
        Assert.Equal(plain, FirstArrivals(idleFrames: 7, drawsBefore: 13, tries: 1));
        Assert.NotEqual(plain, FirstArrivals(idleFrames: 0, drawsBefore: 0, tries: 2));
    }

    /// <summary>Which raider came at which door and spot, in order, after a boot, some idling and some draws of the rules.</summary>
    private static string[] FirstArrivals(int idleFrames, int drawsBefore, int tries)
    {
        using var game = TestGame.AtLevel(9, openRooms: Saves.AllRooms);
        for (int draw = 0; draw < drawsBefore; draw++) _ = Rng.Value;
        game.Frames(idleFrames);
        for (int lost = 1; lost < tries; lost++) game.LoseWave();
        if (tries > 1) GameManager.Instance.FinishLv();

        GameManager.Instance.StartPlay();
        List<string> seen = [];
        HashSet<Enemy> counted = [];
        game.WaitUntil(() =>
        {
            // Enemies move only in fixed steps, which come before the spawner in a frame: a newcomer stands where it came.
            foreach (Enemy enemy in game.Enemies.Where(counted.Add))
            {
                seen.Add($"{enemy.enemyInfo.EnemyId} at {enemy.Doortarget?.Node.Path} {enemy.Node.Position:F2}");
            }
            return seen.Count >= Watched;
        }, seconds: 30);
        return [.. seen.Take(Watched)];
    }
}
