/*
 * Covers the patrol page, which gathers coins and gems over time and pays them on a claim, and the
 * rapid patrols bought with a video. Both tests reach the page through OpenPage and steer the game
 * clock to pass cooldowns, days and time spent away. Payments are checked mainly in the save on
 * disk, so a claim must be written at once.
 */
namespace Holdout.Tests;

public class PatrolTests
{
    /// <summary>
    /// Fractions are dropped on payment: 1000.9 coins pay 1000, and 10.9 gems bring the starting 30
    /// diamonds to 40. The store goes back to zero with them.
    /// </summary>
    [Fact]
    public void A_claim_pays_the_whole_parts_restarts_the_patrol_and_cools_down()
    {
        using var game = TestGame.AtLevel(18, prepare: save => (save.HangUpCoin, save.HangUpGem) = (1000.9f, 10.9f));
        UIHangupPanel page = OpenPage(game);
        Assert.Equal(("巡逻用时:12H00M00S", "480/h", "6/h"), (page.PatrolTime.Value, page.PerCoin.Value, page.PerGem.Value));
        game.Photograph("patrol-full");

        game.Press(page.claim);
        Assert.Equal((1000, 40, 0f), (game.SaveOnDisk.CoinNum, game.SaveOnDisk.DiomandNum, game.SaveOnDisk.HangUpCoin));
        Assert.Equal(("巡逻用时:00H00M01S", "09M59S"), (page.PatrolTime.Value, page.ButtonTime.Value));
        game.Wait(FlyIn.Seconds + 0.2);
        Assert.Equal("1000", UIMainPanel.Instance.Coin.Value);

        // With the seconds already spent this stops just short of the ten-minute cooldown, so the
        // press must pay nothing.
        game.Clock.Advance(TimeSpan.FromMinutes(9.9));
        game.Press(page.claim);
        Assert.Equal(1000, game.Save.CoinNum);
        game.Photograph("patrol-cooldown");
        // Steps frame by frame through the last seconds, where a countdown running past zero would
        // show a minus sign.
        while (!game.Save.IsCanClaim)
        {
            Assert.DoesNotContain("-", page.ButtonTime.Value);
            game.Frames();
        }

        game.KillAndRestart(away: TimeSpan.FromDays(2));
        game.Press(OpenPage(game).claim);
        // Two days away still pay just twelve hours, at 480 coins and 6 gems an hour.
        Assert.Equal((1000 + 12 * 480, 40 + 12 * 6), (game.Save.CoinNum, game.Save.DiomandNum));
    }

    [Theory]
    [InlineData(10, 1200)]
    [InlineData(700, 6000)]
    public void Three_rapid_patrols_a_day_pay_five_hours_each(int level, int coins)
    {
        using var game = TestGame.AtLevel(level);
        UIHangupPanel page = OpenPage(game);
        var popup = game.Panel<UIHangUpRapidPanel>();
        // Opening and closing the popup without a claim must not use up one of the three.
        game.Press(page.AdHang);
        game.Photograph("patrol-rapid");
        game.Press(popup.Close);

        for (int used = 1; used <= 3; used++)
        {
            game.Press(page.AdHang);
            game.Press(popup.Claim);
            game.WatchVideo();
            // The second press comes while the popup is still closing and must start neither
            // another video nor another payment.
            game.Press(popup.Claim);
            Assert.False(game.IsVideoShowing);
            PlayerData saved = game.SaveOnDisk;
            Assert.Equal((used * coins, 30 + used * 30, 3 - used), (saved.CoinNum, saved.DiomandNum, saved.HangUpADTime));
            game.WaitUntil(() => !popup.IsRunning, FlyIn.Seconds);
        }
        game.Press(page.AdHang);
        // The ordinary store still holds 1000 coins, so rapid patrols do not draw on it.
        Assert.Equal(("剩余0次", false, false, 1000f), (page.AdTime.Value, page.Tip.ActiveSelf, popup.IsRunning, game.Save.HangUpCoin));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Press(page.claim);
        Assert.Equal("剩余3次", page.AdTime.Value);
    }

    private static UIHangupPanel OpenPage(TestGame game)
    {
        game.Press(UIMainPanel.Instance.Hang);
        return game.Panel<UIHangupPanel>();
    }
}
