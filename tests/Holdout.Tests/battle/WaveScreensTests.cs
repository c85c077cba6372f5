/*
 * Starts each listed level with weapon, turrets, mercenary and money set, lets the wave fill up,
 * then takes a screenshot and asserts that no text problems are reported.
 */
namespace Holdout.Tests;

/// <summary>Leaves a picture of each map in mid-wave, and of a boss level.</summary>
public class WaveScreensTests
{
    [Theory]
    [InlineData("yard", 10001, 1, 1)]
    [InlineData("meadow", 9, 4, 1)]
    [InlineData("desert", 19, 3, 5)]
    [InlineData("snow", 39, 3, 6)]
    [InlineData("night", 59, 3, 7)]
    [InlineData("boss", 5, 1, 2)]
    public void A_wave_is_drawn_with_every_text_in_its_box(string name, int level, int openRooms, int weapon)
    {
        using var game = TestGame.AtLevel(level, openRooms, save =>
        {
            save.Arm(weapon);
            // The remainder keeps the first kind within 1 to 5: level 10001 gives 2, level 5 gives
            // 1, level 9 gives 5.
            save.BuildTurrets(level: 1, level % 5 + 1, 2);
            save.IsMerc = save.MapNum > 1;
            (save.CoinNum, save.DiomandNum, save.CurHplevel, save.MaxHp) = (level * 135, level * 7, 3, 5);
        });
        game.Wait(1);
        game.WalkTo(game.RoomCentre(openRooms));
        GameManager.Instance.StartPlay();
        // Twelve kills also end the wait, since raiders may fall too fast for six to gather.
        game.WaitUntil(() => game.Enemies.Count(enemy => enemy.IsSameRoom) >= 6 || DataMgr.enemyKillCount >= 12, seconds: 60);
        game.WaitUntil(() => BulletManager.Instance.bullets.Count > 0);
        game.Frames(4);

        Screenshots.Take($"wave-{name}");
        Assert.Empty(game.TextProblems());
    }
}
