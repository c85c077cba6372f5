/*
 * Tests the two places that hand out level rewards: the reward pass, with a free and a premium row
 * of twenty steps, and the panel shown after a won wave. Both can involve a video, which a test
 * either watches to the end or closes early. Payments are read from the save on disk, and the pass
 * test also follows them to the counters on the frame and the home panel.
 */
namespace Holdout.Tests;

public class RewardPassTests
{
    /// <summary>
    /// A step opens every five levels up to twenty, so level 57 has reached 57 / 5 = 11. The bar
    /// runs between the marks and not from zero, which makes its fill (11 - 1) / 19.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(5, 1, 0)]
    [InlineData(57, 11, 10f / 19)]
    [InlineData(300, 20, 1)]
    public void Steps_open_with_the_level(int level, int reached, float fill)
    {
        using var game = TestGame.AtLevel(level);
        var pass = game.Open<UIPassRewardPanel>();

        Assert.Equal((reached, reached), (pass.Claim.Count(tile => tile.IsCanClick), pass.ClaimPro.Count(tile => tile.IsCanClick)));
        Assert.Equal(20 - reached, pass.LevelImage.Count(mark => mark.IsRunning));
        Assert.Equal(fill, pass.Slider.FillAmount, precision: 4);
    }

    [Fact]
    public void Each_step_is_claimed_once_however_the_pass_was_left()
    {
        using var game = TestGame.AtLevel(57);
        // The pass is opened and then swept away by CloseAllUI without its own close button, and
        // must still work when reopened from the home panel.
        game.Open<UIPassRewardPanel>();
        UIManager.Instance.CloseAllUI();
        game.Open<UIHomePanel>();
        game.Open<UIMainPanel>();
        game.Press(UIHomePanel.Instance.Pass);
        var pass = game.Panel<UIPassRewardPanel>();
        RewardItem strike = pass.Claim[3], premium = pass.ClaimPro[0];
        Assert.Equal((Icons.AirStrike, "1", Icons.Diamond, "20"),
            (strike.reward1.Icon.Sprite, strike.reward1.Count.Value, strike.reward2.Icon.Sprite, strike.reward2.Count.Value));

        game.Press(strike.Click);
        // The second press must add nothing: diamonds go from 30 to 50 once.
        game.Press(strike.Click);
        Assert.Equal((3, 50, true), (game.SaveOnDisk.Boom, game.SaveOnDisk.DiomandNum, game.SaveOnDisk.IsClaim[3]));

        game.Press(premium.Click);
        game.CloseVideo();
        // Closing the video early leaves the step unclaimed and open for another try.
        Assert.True(premium.IsCanClick);
        game.Press(premium.Click);
        game.WatchVideo();
        PlayerData saved = game.SaveOnDisk;
        Assert.Equal((5, 150, 1, true), (saved.GuardBatteryInfos[0].UpGradeNum, saved.DiomandNum, saved.AdNum, saved.IsClaimPro[0]));

        game.Wait(4);
        Assert.Equal("150", UIMainPanel.Instance.Gem.Value);
        for (int view = 0; view < 5; view++)
        {
            pass.Steps.ScrollTo(view / 4f);
            game.Photograph($"pass-{view}");
        }
        // Step twenty lies beyond the eleven reached, so pressing it must leave the diamonds at
        // 150.
        game.Press(pass.Claim[19].Click);
        game.Press(pass.Pay);
        game.Press(pass.Close);
        // Eleven steps in two rows make 22 rewards; less the two claimed, the home panel counts
        // 20.
        Assert.Equal((150, false, "20"), (game.Save.DiomandNum, pass.IsRunning, UIHomePanel.Instance.PassNum.Value));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_win_panel_doubles_the_reward_for_a_video(bool watches, int times)
    {
        using var game = TestGame.AtLevel(4);
        game.WinWave();
        var panel = game.Open<UIWinPanel>();
        Assert.Equal("Level 4", panel.Level.Value);
        game.Photograph("win");

        // The two buttons lead to the same reward, once without a video or twice with one, and
        // both end with the panel closed and the game ready for the next wave.
        game.Press(watches ? panel.Claim : panel.Lose);
        if (watches) game.WatchVideo();
        game.Wait(3);
        Assert.Equal((2 * times, times), (game.SaveOnDisk.GuardBatteryInfos[3].UpGradeNum, game.SaveOnDisk.WeaponInfos[0].UpGradeNum));
        Assert.Equal((GameState.UnStart, false), (DataMgr.gameState, panel.IsRunning));
    }
}
