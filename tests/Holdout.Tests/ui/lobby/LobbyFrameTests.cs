/*
 * Checks the frame that surrounds the lobby pages: its tab bar, currency counters, news dots,
 * equip guide and fly-in rewards. UIMainPanel.Instance is the shared subject, read afresh through
 * Frame, and UIManager's stack and dictionary tell which page lies under it. Tests set the save to
 * a level or a balance, trigger the matching refresh or press, and read the frame's state. Several
 * of them wait between steps because the bar, the arrow and the flying icons move over time.
 */
namespace Holdout.Tests;

public class LobbyFrameTests
{
    private static UIMainPanel Frame => UIMainPanel.Instance;

    /// <summary>
    /// The bar leaves by sliding down, so its centre at or below zero means it is out of sight.
    /// </summary>
    private static bool IsBarInSight => Frame.Bottom.ScreenRect.Center.Y > 0;

    /// <summary>
    /// The first three cases stand one level short of the tab's opening, and the toast names the
    /// level still to finish. The last has the level for the tower but switches showADS off, which
    /// gives a different answer. In all four the frame stays on Home.
    /// </summary>
    [Theory]
    [InlineData(3, true, PanelNow.BackPack, "完成第 4 关即可解锁")]
    [InlineData(4, true, PanelNow.Shop, "完成第 5 关即可解锁")]
    [InlineData(9, true, PanelNow.HangUp, "完成第 10 关即可解锁")]
    [InlineData(10, false, PanelNow.Tower, "in development")]
    public void A_closed_tab_answers_with_its_toast(int level, bool normalMode, PanelNow tab, string toast)
    {
        using var game = TestGame.AtLevel(level);
        DataMgr.showADS = normalMode;
        game.Press(Frame.Tab(tab).Button);

        Assert.Equal(PanelNow.Home, Frame.PanelNow);
        Assert.Contains(game.Panel<UITips>().Node.FindAllInChildren<Text>(), text => text.Value == toast);
    }

    [Fact]
    public void Each_tab_shows_its_page_alone_under_the_frame_and_clears_its_news()
    {
        using var game = TestGame.AtLevel(10, prepare: save => save.IsShopTip = save.IsTowerTip = true);
        // Shop and Tower come early and other pages follow, so the check after the loop also shows
        // that their news flags stay cleared once the player has moved on.
        foreach (PanelNow tab in (PanelNow[])[PanelNow.Shop, PanelNow.Tower, PanelNow.HangUp, PanelNow.Home, PanelNow.BackPack])
        {
            game.Press(Frame.Tab(tab).Button);
            Assert.Equal(tab, Frame.PanelNow);
            // The stack must hold exactly the frame and the current page; a page left behind by
            // the previous tab would appear here as a third entry.
            Assert.Equal([PanelType.UIMainPanel, Frame.Tab(tab).Page], UIManager.Instance.panelStack.Select(panel => panel.panelType));
            Assert.Equal(2, UIManager.Instance.panelDict.Values.Count(panel => panel.IsOnShow));
        }

        Assert.False(Save.IsShopTip || Save.IsTowerTip);
        Assert.True(Frame.Shoptip.ActiveSelf, "The free chests keep the shop's dot on.");
    }

    /// <summary>
    /// Level 4 is too low, a running wave blocks level 5, and level 5 between waves opens the shop.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(5, false, true)]
    public void The_counters_lead_to_the_shop_from_level_5_between_waves(int level, bool inWave, bool opens)
    {
        using var game = TestGame.AtLevel(level);
        if (inWave) GameManager.Instance.StartPlay();
        foreach (Button counter in (Button[])[Frame.CoinBtn, Frame.GemBtn, Frame.AdBtn])
        {
            game.Press(counter);
            Assert.Equal(opens, game.IsShown<UIShopPanel>());
            // Going home closes the shop, so the next counter has to open it again and cannot pass
            // on the page left by the previous one.
            if (opens) game.Press(Frame.Home);
        }
    }

    /// <summary>
    /// The wave starts right after the tap on the tower tab. The bar has to stay while that page is
    /// open, since it holds the way back; it slides out once the player is home and returns after
    /// the win, by which time the equip guide is gone too.
    /// </summary>
    [Fact]
    public void The_tab_bar_leaves_for_a_wave_but_never_strands_the_player_on_a_page()
    {
        using var game = TestGame.AtLevel(6);
        Frame.ShowEquitText();
        game.Wait(0.5);
        game.Photograph("frame-guide");

        game.Tap(Frame.Tower);
        GameManager.Instance.StartPlay();
        game.Wait(1);
        Assert.True(game.IsShown<UITowerPanel>() && IsBarInSight);

        game.Press(Frame.Home);
        game.Wait(0.6);
        Assert.False(IsBarInSight);

        game.WinWave();
        game.Wait(0.6);
        Assert.True(IsBarInSight);
        Assert.False(Frame.ArrowText.ActiveSelf);
    }

    [Fact]
    public void The_equip_guide_points_at_its_tab_over_none_of_the_base_buttons_beside_it()
    {
        using var game = TestGame.AtLevel(10, prepare: save => save.DiomandNum = 100);
        Frame.ShowEquitText();
        List<string> faults = [];
        // Twenty samples a tenth of a second apart follow the arrow through two seconds of its
        // movement, as a single frame could miss an overlap.
        for (int step = 0; step < 20; step++)
        {
            game.Wait(0.1);
            Rect arrow = Frame.Arrow.ScreenRect, caption = Frame.Text.ScreenRect;
            // Collects the running controls and texts that sit inside a HUD button, leaving out
            // those in a FlyingGift, and records any whose box meets the arrow or the caption.
            faults.AddRange(
                from part in game.Hud.Node.FindAllInChildren<Control>().Concat<UIComponent>(game.Hud.Node.FindAllInChildren<Text>())
                where part.IsRunning && part.Node.FindInParents<Button>() is { } button && button.Node.FindInParents<FlyingGift>() is null
                let box = part.RectNode.ScreenRect
                where Overlap(box, arrow) || Overlap(box, caption)
                select $"{part.Node.Path} at {box.Min}..{box.Max} under the arrow at {arrow.Min}..{arrow.Max} or the caption");
        }

        game.Photograph("frame-guide-beside-hire");
        // Proves that the neighbouring buttons were present, since an empty HUD would yield no
        // faults either.
        Assert.True(game.Hud.Mercenary.IsRunning && game.Hud.Fence.IsRunning && game.Hud.Go.IsRunning);
        // The same overlap can recur in many samples, so repeats are dropped from the message.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Rectangles that merely share an edge have an intersection of zero width or height and do not
    /// count.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) => one.Intersect(other) is { Width: > 0, Height: > 0 };

    /// <summary>
    /// The tab change is still pending when the lose panel opens; carried out late, it would swap
    /// the pages and take the panel away.
    /// </summary>
    [Fact]
    public void A_tab_pressed_just_before_a_loss_does_not_close_the_lose_panel()
    {
        using var game = TestGame.AtLevel(6);
        game.Tap(Frame.Tower);
        game.Open<UIFailPanel>();

        Assert.True(game.IsShown<UIFailPanel>());
        Assert.Equal(PanelNow.Home, Frame.PanelNow);
    }

    [Fact]
    public void The_equip_and_turret_dots_follow_what_can_be_paid_for()
    {
        using var game = TestGame.AtLevel(4);
        WeaponInfo gun = Save.WeaponInfos[0];
        // Coins asked for reaching the given level, taken from the second half of the configured
        // cost pair.
        int Price(int level) => CostPair.Parse(WeaponUpgradeConfig.list[1000 + level].UpgradeCost).Second;
        (int Level, bool Due, int Coins, int Fragments, int Diamonds, bool Dot)[] cases =
        [
            (9, false, Price(10), 0, 0, true), (9, false, Price(10) - 1, 9, 99, false),
            (10, true, 0, 1, 30, true), (10, true, 99999, 0, 30, false), (10, true, 99999, 1, 29, false),
            (10, false, Price(11), 0, 0, true), (100, true, 99999, 999, 9999, false),
        ];
        // Below a breakthrough the dot needs coins alone: level 9 compares the purse with
        // Price(10), and one coin less turns it off. With a breakthrough due at level 10 coins no
        // longer matter, and one fragment and 30 diamonds are both required. At level 100 no
        // amount lights it.
        foreach (var each in cases)
        {
            (gun.WeaponLv, gun.IsBreak, Save.CoinNum, gun.UpGradeNum, Save.DiomandNum, _) = each;
            // The dot is recomputed on a coin change, so writing to the save alone would leave the
            // previous case's result standing.
            GameManager.Instance.CoinChange();
            Assert.True(each.Dot == Frame.Equittip.ActiveSelf, each.ToString());
        }

        // Fragments are plentiful throughout, which leaves the player's level and the turret's own
        // level to decide the dot.
        Save.GuardBatteryInfos[0].UpGradeNum = 999;
        foreach ((int level, int turretLevel, bool dot) in ((int, int, bool)[])[(4, 9, true), (4, 10, false), (3, 9, false)])
        {
            (Save.Level, Save.GuardBatteryInfos[0].Level) = (level, turretLevel);
            Frame.ShowTowerTip();
            Assert.Equal(dot, Frame.TowerTip.ActiveSelf);
        }
    }

    [Fact]
    public void A_counter_takes_its_total_when_the_fly_in_lands_and_comes_to_rest_after_overlapping_ones()
    {
        using var game = TestGame.AtLevel(4, prepare: save => (save.CoinNum, save.DiomandNum) = (-5, 30));
        // A negative balance in the save is raised to zero on loading.
        Assert.Equal(("0", 0), (Frame.Coin.Value, Save.CoinNum));

        (Save.CoinNum, Save.DiomandNum) = (1234567, 31);
        // The save already holds the new totals, but the coin text has to wait for the icons to
        // land. The second flight starts half a second into the first, so both move the same
        // counter.
        Frame.Fly(1, 0, new() { [Icons.Item(2001)] = 2 }, new() { [Icons.Item(3002)] = 1 }, []);
        game.Wait(0.5);
        Screenshots.Take("panel-frame-fly");
        Frame.Fly(1, 0, [], [], []);
        game.Wait(0.6);
        Assert.Equal("0", Frame.Coin.Value);

        game.Wait(2);
        // No gems fly, so the gem text keeps 30 although the save holds 31. The coin counter must
        // end exactly at its rest position, without an offset left by the overlap.
        Assert.Equal(("1234567", "30"), (Frame.Coin.Value, Frame.Gem.Value));
        Assert.Equal(UIMainPanel.AnchorRest, Frame.coinPos.LocalPosition);
        Assert.Empty(game.World.Root.FindAllInChildren<TowerNum>());
        Assert.Empty(game.TextProblems());
    }
}
