/*
 * Wins waves and checks what the result leaves behind: the upgrade counts of turrets and weapons,
 * the coins, the level and map numbers, and the texts of the HUD and the world-complete panel. The
 * expected counts come from StockAfter, which has to run before WinWave because it adds the
 * level's rewards to the stock held at that moment. Stock joins turrets and weapons in one array,
 * so one comparison covers both. Where saving matters, the tests read SaveOnDisk or restart the
 * game instead of relying on memory alone.
 */
using System.Globalization;

namespace Holdout.Tests;

public class LevelResultTests
{
    /// <summary>
    /// The kill falls at the moment of the win, during the result, at its end and well after it.
    /// Levels 10 and 1510 each end a world, so their wins lead to the world-complete panel instead
    /// of straight to the next level.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(4, 1)]
    [InlineData(4, HudPlay.ResultSeconds)]
    [InlineData(4, 5)]
    [InlineData(10, 1)]
    [InlineData(1510, 1)]
    public void Rewards_come_once_whenever_the_game_is_killed(int level, double secondsAfterWin)
    {
        using var game = TestGame.AtLevel(level);
        int[] expected = StockAfter(game, level);
        game.WinWave();
        game.Wait(secondsAfterWin);

        // The second start is killed before it has had a frame to itself.
        game.KillAndRestart().KillAndRestart().Wait(0.5);
        Assert.Equal(expected, Stock(game.Save));
        game.KillAndRestart().Wait(2);
        // One more restart must add nothing, and this time the file is compared, not the loaded
        // save.
        Assert.Equal(expected, Stock(game.SaveOnDisk));
        // Level 4 leads to 5 and 10 to 11, but 1510 stays 1510 because no level follows it.
        Assert.Equal(Math.Min(level + 1, 1510), game.Save.Level);
    }

    [Fact]
    public void The_first_two_levels_give_nothing()
    {
        // StockAfter fails on a level with an empty reward list, so the stock is compared with its
        // own state before the win.
        using var game = TestGame.AtLevel(2);
        int[] before = Stock(game.Save);
        game.WinWave();
        game.Wait(HudPlay.ResultSeconds);

        Assert.Equal(before, Stock(game.KillAndRestart().Save));
    }

    [Fact]
    public void Go_waits_for_the_result_even_if_the_hud_is_shown_again()
    {
        using var game = TestGame.AtLevel(6);
        int[] expected = StockAfter(game, 6);
        game.WinWave();
        game.Wait(0.5);
        game.Photograph("hud-won");
        Assert.Equal("等级6", game.Hud.WinLv.Value);
        // Opening the panel afresh in the middle of the result must not bring Go back early.
        game.Open<UIHomePanel>();
        Assert.False(game.Hud.Go.IsRunning);

        // LevelCoin has to be read now, 0.9 seconds after the win: half a second later it is back
        // to 0 and only the label still tells the sum.
        game.Wait(0.4);
        int coins = DataMgr.LevelCoin;
        game.Wait(0.5);
        game.Photograph("hud-rewards");
        Assert.Equal(($"+{coins}", 0, "LV.7"), (game.Hud.LvCoinNum.Value, DataMgr.LevelCoin, game.Hud.LvText.Value));
        Assert.Equal(expected, Stock(game.Save));
        game.PressGo();
        game.Open<UIHomePanel>();
        Assert.Equal((GameState.Playing, false), (DataMgr.gameState, game.Hud.Go.IsRunning));
    }

    [Fact]
    public void A_worlds_last_win_is_rewarded_on_the_next_map()
    {
        using var game = TestGame.AtLevel(10);
        int[] before = Stock(game.Save), expected = StockAfter(game, 10);
        game.WinWave();
        game.Wait(3);
        // The new map number is on disk already, while the rewards wait until NextWorld is
        // pressed.
        Assert.Equal(before, Stock(game.Save));
        Assert.Equal((2, true, 0), (game.SaveOnDisk.MapNum, game.SaveOnDisk.IsLoadMap, game.SaveOnDisk.NowKillNum));

        game.Press(game.Panel<UIFinishPanel>().NextWorld);
        game.Wait(1);
        Assert.Equal(expected, Stock(game.SaveOnDisk));
        Assert.Equal((0, 0), (DataMgr.LevelCoin, DataMgr.LevelGem));
        Assert.True(game.IsShown<UIRate>() && game.IsShown<UIMainPanel>());
        UIManager.Instance.ClosePanel(PanelType.UIRate);
        game.Wait(0.5);
        game.PressGo();
    }

    [Fact]
    public void Winning_the_last_level_completes_its_world_says_that_every_level_is_won_and_plays_it_again()
    {
        // The highest level passed starts one short of the last, and the kill count starts at 4321
        // so that the panel must show more than that after this wave.
        using var game = TestGame.AtLevel(Levels.Last, Saves.AllRooms, save =>
            (save.UnlockHightestLevel, save.PassHighestLevel, save.NowKillNum) = (1510, 1509, 4321));
        int[] expected = StockAfter(game, 1510);
        bool[] rooms = [.. game.Save.RoomState];
        var finish = game.Panel<UIFinishPanel>();
        Assert.False(game.Hud.ImageParent.Replaying.ActiveSelf);

        game.WinWave();
        game.Wait(1);
        game.Photograph("world-complete-last");
        Assert.True(game.IsShown<UIFinishPanel>());
        Assert.Equal(("World complete!", "WORLD4", "Continue"), (finish.Frame.Title.Value, finish.WorldNum.Value, finish.NextWorld.Caption.Value));
        Assert.True(int.Parse(finish.KillNum.Value, CultureInfo.InvariantCulture) > 4321);
        Assert.Equal((1510, 1510, 4, false), (game.SaveOnDisk.Level, (int)game.SaveOnDisk.PassHighestLevel, game.SaveOnDisk.MapNum, game.SaveOnDisk.IsLoadMap));

        // The second tap comes 0.1 seconds after the first and must not skip the page that says
        // every level is won.
        game.Tap(finish.NextWorld);
        game.Wait(0.1);
        game.Tap(finish.NextWorld);
        game.Wait(0.5);
        game.Photograph("every-level-won");
        Assert.True(game.IsShown<UIFinishPanel>());
        Assert.Equal(("Every level won!", "Play on"), (finish.Frame.Title.Value, finish.NextWorld.Caption.Value));
        Assert.Contains(finish.Node.FindAllInChildren<Text>(), text => text.Node.ActiveInHierarchy && text.Value == "All 1510 levels are won!");
        Assert.Empty(game.TextProblems());

        game.Press(finish.NextWorld);
        game.Wait(1);
        Assert.False(game.IsShown<UIFinishPanel>());
        UIManager.Instance.ClosePanel(PanelType.UIRate);
        game.Wait(0.5);
        game.Photograph("replaying-the-last-level");
        Assert.Equal(expected, Stock(game.SaveOnDisk));
        Assert.Equal(rooms, game.SaveOnDisk.RoomState);
        Assert.Equal("LV.1510", game.Hud.LvText.Value);
        Assert.True(game.Hud.ImageParent.Replaying.ActiveInHierarchy);

        // The first win of the last level opens the panel; winning it again must not. Level stays
        // at 1510, and UnrewardedLevel is 0 once the result is over.
        game.WinWave();
        Assert.False(game.IsShown<UIFinishPanel>());
        game.Wait(HudPlay.ResultSeconds + 1);
        Assert.Equal((1510, 0), (game.SaveOnDisk.Level, game.SaveOnDisk.UnrewardedLevel));
        game.KillAndRestart().Wait(1);
        Assert.True(game.Hud.ImageParent.Replaying.ActiveInHierarchy && game.Hud.Go.IsRunning);
    }

    [Fact]
    public void A_player_who_came_by_an_advertisement_is_asked_for_a_rating_once()
    {
        using var game = TestGame.AtLevel(3);
        DataMgr.isOrganic = false;
        game.WinWave();
        // The flag is on disk while the panel is still open, before any answer, and the next win
        // must not ask again.
        Assert.True(game.IsShown<UIRate>() && game.SaveOnDisk.isAppReviewed);

        game.Wait(HudPlay.ResultSeconds);
        UIManager.Instance.ClosePanel(PanelType.UIRate);
        game.WinWave();
        Assert.False(game.IsShown<UIRate>());
    }

    private static int[] Stock(PlayerData save) =>
        [.. save.GuardBatteryInfos.Select(turret => turret.UpGradeNum), .. save.WeaponInfos.Select(weapon => weapon.UpGradeNum)];

    /// <summary>
    /// Must be called before the win. Fails when the level has no rewards, since a test would then
    /// pass without proving anything.
    /// </summary>
    private static int[] StockAfter(TestGame game, int level)
    {
        int[] stock = Stock(game.Save);
        IReadOnlyList<Reward> rewards = RewardList.Parse(LevelConfig.list[level].AdRewards);
        Assert.NotEmpty(rewards);
        foreach (Reward reward in rewards)
        {
            // Reward numbers count from 1, and weapons follow the turrets in the array. With 5
            // turrets, turret 2 would be at index 1 and weapon 2 at 2 - 1 + 5 = 6. Rewards for the
            // same item add up.
            stock[reward.Number - 1 + (reward.IsWeaponFragment ? game.Save.GuardBatteryInfos.Count : 0)] += reward.Count;
        }
        return stock;
    }
}
