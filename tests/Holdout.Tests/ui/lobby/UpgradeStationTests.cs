/*
 * Checks the upgrade cards at the player and weapon stations: which state a card shows, what a
 * press costs, and how free upgrades by video are limited. A card's state depends on the level,
 * the balances, the VIP flag and the other card of the same panel, so tests prepare these in the
 * save before opening the panel. After a change made behind the panel's back they call CoinChange
 * or let the clock run, which makes the cards work out their state again.
 */
using static Holdout.Game.UpgradeState;

namespace Holdout.Tests;

public class UpgradeStationTests
{
    /// <summary>
    /// Level 10 locks both cards whatever the purse holds. At 11 a step costs 300 coins, so 250
    /// falls short. A video is then offered on one card at most: on health while it lags behind
    /// speed, on speed when the two are level at 2 or health is at its maximum. A VIP sees a
    /// diamond price where others would lack coins.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1, 999, false, Locked, Locked)]
    [InlineData(11, 1, 1, 300, false, Affordable, Affordable)]
    [InlineData(11, 1, 1, 250, false, ShortOfCoins, ShortOfCoins)]
    [InlineData(11, 1, 2, 250, false, AdvertisementOffer, ShortOfCoins)]
    [InlineData(21, 2, 2, 250, false, ShortOfCoins, AdvertisementOffer)]
    [InlineData(21, 6, 2, 250, false, Maximum, AdvertisementOffer)]
    [InlineData(11, 1, 2, 300, true, Affordable, DiamondPrice)]
    public void Each_card_offers_what_level_purse_and_the_other_card_allow(
        int level, int hp, int speed, int coins, bool isVip, UpgradeState hpState, UpgradeState speedState)
    {
        using var game = TestGame.AtLevel(level, prepare: save =>
            (save.CurHplevel, save.CurSpeedlevel, save.CoinNum, save.isVip) = (hp, speed, coins, isVip));
        var panel = game.Open<UIPlayerUpgradePanel>();
        Screenshots.Take($"panel-upgrade-{hpState}-{speedState}");

        Assert.Equal((hpState, speedState), (panel.Hp.State, panel.Speed.State));
        Assert.Empty(game.TextProblems());
    }

    /// <summary>
    /// The purse covers one step of 300 out of 400, so the press that follows at once must find the
    /// 100 left and buy nothing.
    /// </summary>
    [Fact]
    public void Two_quick_presses_cannot_overdraw_and_prices_follow_the_balance()
    {
        using var game = TestGame.AtLevel(11, prepare: save => save.CoinNum = 400);
        var panel = game.Open<UIPlayerUpgradePanel>();
        game.Tap(panel.Hpbtn);
        game.Press(panel.Speedbtn);
        Assert.Equal((100, 2, 1, 4), (game.SaveOnDisk.CoinNum, game.SaveOnDisk.CurHplevel, Save.CurSpeedlevel, game.Player.curHp));

        Save.CoinNum = 300;
        // Without this notice the card would still judge by the old balance. The wait after it
        // lets the refused button finish shaking before it is pressed again.
        GameManager.Instance.CoinChange();
        game.Wait(ButtonAnimation.ShakeSeconds);
        game.Press(panel.Speedbtn);
        Assert.Equal((0, 2), (Save.CoinNum, game.SaveOnDisk.CurSpeedlevel));
    }

    /// <summary>
    /// The step costs 405 diamonds: exactly that much buys it and leaves none, while one less
    /// spends nothing and opens the panel that asks for more.
    /// </summary>
    [Theory]
    [InlineData(405, 0, 5)]
    [InlineData(404, 404, 4)]
    public void A_vip_short_of_coins_pays_diamonds_or_is_asked_for_more(int diamonds, int left, int hpLevel)
    {
        using var game = TestGame.AtLevel(51, prepare: save => (save.isVip, save.CurHplevel, save.DiomandNum) = (true, 4, diamonds));
        game.Press(game.Open<UIPlayerUpgradePanel>().Hpbtn);

        Assert.Equal((left, hpLevel, left > 0), (Save.DiomandNum, Save.CurHplevel, game.IsShown<UINotenoughPanel>()));
    }

    /// <summary>
    /// A level lock outranks every way of paying. Even a VIP with 5918 diamonds and no coins must
    /// see the level to reach, and must not be sent to the panel for missing currency.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_step_that_waits_for_a_level_says_so_to_every_player(bool isVip, bool atWeaponPad)
    {
        using var game = TestGame.AtLevel(20, prepare: save =>
            (save.isVip, save.CurHplevel, save.CurAttackLevel, save.CoinNum, save.DiomandNum) = (isVip, 2, 31, 0, 5918));
        UpgradeCard card = atWeaponPad ? game.Open<UIWeaponUpgradePanel>().Attack : game.Open<UIPlayerUpgradePanel>().Hp;
        game.Press(card.Button);
        game.Wait(ButtonAnimation.ShakeSeconds);

        Assert.Equal((Locked, atWeaponPad ? "Level 22" : "Level 21"), (card.State, card.Button.Caption.Value));
        Assert.False(game.IsShown<UINotenoughPanel>());
        Assert.Equal((5918, 2, 31), (Save.DiomandNum, Save.CurHplevel, Save.CurAttackLevel));
    }

    [Fact]
    public void A_free_upgrade_counts_for_the_day_and_holds_the_next_back_for_a_minute()
    {
        // AdNum of 1 is a video already credited: the press uses it up and upgrades health at
        // once, without a video being shown.
        using var game = TestGame.AtLevel(21, prepare: save => (save.CurSpeedlevel, save.AdNum) = (2, 1));
        var panel = game.Open<UIPlayerUpgradePanel>();
        game.Press(panel.Hpbtn);
        Assert.Equal((2, 0, 1), (game.SaveOnDisk.CurHplevel, Save.AdNum, Save.UpgradeADTime));

        // The hold is kept in the save and outlasts a restart. Fifty seconds are too few; eleven
        // more pass the minute, and the extra wait lets the card refresh.
        panel = game.Restart(TimeSpan.FromSeconds(50)).Open<UIPlayerUpgradePanel>();
        Assert.Equal(ShortOfCoins, panel.Speed.State);
        game.Clock.Advance(TimeSpan.FromSeconds(11));
        game.Wait(1.1);
        Assert.Equal(AdvertisementOffer, panel.Speed.State);

        Save.UpgradeADTime = 9;
        game.Press(panel.Speedbtn);
        Assert.Equal(ShortOfCoins, panel.Hp.State);
        // A full day outlasts both the minute's hold and the day's count, so the offer comes back.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1.1);
        Assert.Equal(AdvertisementOffer, panel.Hp.State);
    }

    /// <summary>
    /// The weapon station offers its video even though a hold with 50 seconds left is set in the
    /// save, and it leaves the daily count at zero.
    /// </summary>
    [Fact]
    public void A_weapon_offer_takes_a_video_and_is_not_rationed()
    {
        using var game = TestGame.AtLevel(4, prepare: save =>
            (save.CurAttackLevel, save.OpenUpgradeTime, save.CanUpgradeTime) = (2, true, GameClock.Now + 50));
        var panel = game.Open<UIWeaponUpgradePanel>();
        game.Photograph("upgrade-weapon");
        game.Press(panel.Speedbtn);
        game.CloseVideo();
        // A video closed early earns no upgrade.
        Assert.Equal(1, Save.CurWeaponSpeedLevel);

        game.Press(panel.Speedbtn);
        game.WatchVideo();
        Assert.Equal((2, 0), (game.SaveOnDisk.CurWeaponSpeedLevel, Save.UpgradeADTime));
        // Watching starts the hold anew at a full minute, replacing the 50 seconds that were left.
        Assert.InRange(Save.CanUpgradeTime - GameClock.Now, 59, 60);
    }

    /// <summary>
    /// The guide can end in two ways, by buying the attack step or by leaving through the tower
    /// tab. Either one must give the joystick back, or the player could no longer walk; just the
    /// first raises the attack level.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_guide_holds_the_joystick_only_until_its_sheet_closes(bool byAttackButton)
    {
        using var game = TestGame.AtLevel(4, openRooms: 3, prepare: save => save.CoinNum = 10);
        // Set before the panel opens, as the guide takes hold of the joystick on opening.
        Save.IsWeaponArrowGuide = true;
        var panel = game.Open<UIWeaponUpgradePanel>();
        game.Photograph("upgrade-guide");
        Assert.False(game.Player.JoyMove.joystick.Activated);

        game.Press(byAttackButton ? panel.Attackbtn : UIMainPanel.Instance.Tower);
        Assert.True(game.Player.JoyMove.joystick.Activated);
        Assert.False(panel.IsOnShow || Save.IsWeaponClickGuide);
        Assert.Equal(byAttackButton ? 2 : 1, Save.CurAttackLevel);
    }

    /// <summary>
    /// The sheet belongs to the pad on the map: stepping onto it opens the panel and walking to the
    /// room's centre closes it, without a button being pressed.
    /// </summary>
    [Fact]
    public void Walking_off_the_pad_closes_the_sheet()
    {
        using var game = TestGame.AtLevel(4, openRooms: 3);
        game.WalkTo(game.OnMap<WeaponUpgradeEnv>());
        Assert.True(game.IsShown<UIWeaponUpgradePanel>());

        game.WalkTo(game.RoomCentre(1));
        Assert.False(game.IsShown<UIWeaponUpgradePanel>());
    }
}
