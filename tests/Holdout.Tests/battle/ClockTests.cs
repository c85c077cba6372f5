/*
 * Checks what the game does with time that passes in play, while the player is away, or when the
 * device's clock is changed. Tests set start and end times in the save, or win a wave to have the
 * game set them, then move the clock and let a few frames run so that the timers catch up. Times
 * are in seconds of GameClock.
 */
namespace Holdout.Tests;

public class ClockTests
{
    /// <summary>
    /// Empties the patrol's store first, so that whatever it holds later was earned after the win.
    /// Winning also raises the level by one, which is why a win at level 9 is paid by row 10.
    /// </summary>
    private static TestGame JustWon(int level)
    {
        var game = TestGame.AtLevel(level, prepare: save => save.HangUpCoin = save.HangUpGem = 0);
        game.WinWave();
        return game;
    }

    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(30, 12, true)]
    public void The_patrol_earns_for_the_hours_away_up_to_its_end(int hoursAway, int hoursPaid, bool isFull)
    {
        using TestGame game = JustWon(9);
        long end = game.Save.HangUpEndTime;
        game.Restart(TimeSpan.FromHours(hoursAway)).Wait(0.1);

        Class_PatrolConfig rates = PatrolConfig.list[10];
        // Coins are a rate per minute and gems per ten minutes, hence 60 and 6 to the hour. Of 30
        // hours away only 12 are paid.
        Assert.Equal(rates.coin * 60 * hoursPaid, game.Save.HangUpCoin, tolerance: 2);
        Assert.Equal(rates.gem * 6 * hoursPaid, game.Save.HangUpGem, tolerance: 0.1);
        Assert.Equal((isFull, end), (game.Save.IsHangUpFull, game.Save.HangUpEndTime));
    }

    [Fact]
    public void The_patrol_of_a_level_past_the_table_earns_as_the_last_row_does()
    {
        using var game = TestGame.AtLevel(900, prepare: save =>
        {
            (save.IsHangUpFull, save.HangUpCoin) = (false, 0);
            (save.HangUpStartTime, save.HangUpEndTime) = (GameClock.Now - 3600, GameClock.Now - 3000);
        });
        game.Wait(0.1);

        // The patrol ran from 3600 to 3000 seconds ago, which is ten minutes' pay. The tolerance,
        // a thirtieth of a minute's rate, is two seconds' worth.
        Assert.Equal(PatrolConfig.list[500].coin * 10, game.Save.HangUpCoin, tolerance: PatrolConfig.list[500].coin / 30);
    }

    [Fact]
    public void The_gift_windows_take_turns_and_a_clock_set_back_changes_nothing()
    {
        using TestGame game = JustWon(6);
        Assert.True(game.Save.IsOneGift);

        game.Restart(TimeSpan.FromHours(13)).Wait(0.1);
        Assert.False(game.Save.IsOneGift);
        // The second window gets its full 12 hours, 43200 seconds, from when the game finds the
        // first one over. Counted from an end at 12 hours, only 11 would remain.
        Assert.InRange(game.Save.GiftPayTime2End - GameClock.Now, 43195, 43200);

        game.Save.GiftPayTime2End = game.Save.GiftPayTime2 + 5;
        // The window now has about five seconds left. If game time followed the clock back, it
        // would stay open five hours longer.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(-5));
        game.Wait(5);
        Assert.False(game.Save.IsOneGift);
        game.Wait(3);
        Assert.True(game.Save.IsOneGift);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Short_timers_end_in_play_or_while_away_but_only_play_raises_the_shops_dot(bool isAway)
    {
        using var game = TestGame.AtLevel(6, prepare: save =>
        {
            save.ISSkill = true;
            save.IsWeaponChestFree = save.IsTowerChestFree = false;
            save.SkillTime = save.WeaponChestStartTime = save.TowerChestStartTime = GameClock.Now;
            save.SkillTimeEnd = save.WeaponChestEndTime = save.TowerChestEndTime = GameClock.Now + 20;
        });
        game.Wait(10);
        Assert.True(game.Save.ISSkill && !game.Save.IsWeaponChestFree && !game.Save.IsTowerChestFree);

        if (isAway) game.Restart(TimeSpan.FromMinutes(1));
        // In play, 10 + 13 seconds pass the timers' 20; away, the minute has already done so.
        game.Wait(isAway ? 0.1 : 13);
        Assert.True(!game.Save.ISSkill && game.Save.IsWeaponChestFree && game.Save.IsTowerChestFree);
        Assert.Equal(!isAway, game.Save.IsShopTip);
    }
}
