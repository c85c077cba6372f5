/*
 * Drives the opening of the game with ScriptedPlayer, which advances play through the
 * game.Frames() callback, and then checks the record in play and the save on disk. One test
 * carries a new game through levels 1 to 10 in order, and the other starts at the first boss and
 * spends nothing.
 */
using Xunit.Abstractions;

namespace Holdout.Tests;

public class FirstWorldTests(ITestOutputHelper output)
{
    private const int FirstBossLevel = 5;

    /// <summary>It leaves a picture of each kind of step in each level in artifacts/screens/first-world.</summary>
    [Fact]
    public void A_newcomer_wins_the_first_world_with_nothing_but_what_it_pays()
    {
        using var game = new TestGame();
        List<string> steps = [];
        var player = new ScriptedPlayer(() => game.Frames())
        {
            Revives = false,
            Watcher = step =>
            {
                // Checked before the duplicate test, so a step that comes again in its level still
                // has its texts examined, though it adds no second picture.
                Assert.Empty(game.TextProblems());
                string name = $"level{Save.Level}-{step}";
                if (steps.Contains(name)) return;
                steps.Add(name);
                Screenshots.Take($"first-world/{steps.Count:D3}-{name}").Dispose();
            },
        };

        for (int level = 1; level <= 10; level++)
        {
            Assert.True(player.WinLevel(), ScriptedPlayer.Situation);
            Assert.Equal(level + 1, game.SaveOnDisk.Level);
            output.WriteLine($"Level {level} won after {Time.Now:F0} s, with {player.Deaths} deaths and {player.Revivals} revives in all.");
            // Deaths counts over the whole run, so the limit of 2 covers levels 1 to 4 together,
            // not each one.
            if (level < FirstBossLevel) Assert.InRange(player.Deaths, 0, 2);
        }

        // Steps beyond these are allowed. The world's completion carries level11 because the tenth
        // win has already raised Save.Level.
        Assert.Superset(
            new HashSet<string>
            {
                "level1-lesson-move", "level2-tour", "level2-lesson-upgrade", "level3-tour", "level5-UISkinTryPanel",
                "level11-world-complete",
            },
            steps.ToHashSet());
        Assert.Contains(steps, step => step.EndsWith("turret-built", StringComparison.Ordinal));
        Assert.Equal((2, 0), (Save.MapNum, Save.UnlockRoomID));
        Assert.True(player.PlayWave(), ScriptedPlayer.Situation);
    }

    [Fact]
    public void A_player_who_buys_nothing_gets_past_the_first_boss_by_reviving()
    {
        using var game = TestGame.AtLevel(FirstBossLevel);
        var player = new ScriptedPlayer(() => game.Frames()) { Spends = false };

        Assert.True(player.PlayWave(), ScriptedPlayer.Situation);
        Assert.Equal(FirstBossLevel + 1, Save.Level);
        // Without this, a win that needed no revival would pass too.
        Assert.True(player.Revivals > 0);
    }
}
