/*
 * Drives the detail panels of turrets and weapons, and the bundle offered when an upgrade lacks
 * fragments. A test writes levels, fragments and money into the save, opens a panel from a tile,
 * by walking to a turret slot or directly, and compares the save with the figures on show. The
 * panels take up a level when UpdateMes or UpdateWeaponMes runs, so the save must be changed
 * before that call. Ids and kinds count from 1, while the save's lists start at 0.
 */
using System.Globalization;

namespace Holdout.Tests;

public class DetailTests
{
    [Fact]
    public void A_turret_kind_short_of_fragments_gets_a_bundle_and_is_unlocked()
    {
        // Kind 2 stands at the top level, and kind 3 lacks two fragments of the price of its first
        // level.
        using var game = TestGame.AtLevel(12, prepare: save =>
        {
            (save.GuardBatteryInfos[0].Level, save.GuardBatteryInfos[0].UpGradeNum) = (7, 9);
            save.GuardBatteryInfos[1].Level = 100;
            save.GuardBatteryInfos[2].UpGradeNum = TurretCost(3, 1) - 2;
        });
        game.Press(UIMainPanel.Instance.Tower);
        List<TowerBtn> tiles = UITowerPanel.Instance.TowerBtns;
        Assert.Equal("MaxLevel", tiles[1].Loading.Value);
        game.Photograph("turrets");

        game.Press(tiles[2].Btn);
        (UITowerSelectPanel detail, UIClipPayPanel offer) = (UITowerSelectPanel.Instance, UIClipPayPanel.Instance);
        Assert.Equal(("未解锁", "0", false), (detail.BtnName.Value, detail.Attack.Value.Value, detail.Repia.IsRunning));
        game.Photograph("turret-locked");
        game.Press(detail.UpGrade);
        game.Wait(0.3);
        game.Photograph("bundle-turret");
        Assert.Equal("Bomber Boodle", offer.Tiltle.Value);
        foreach ((bool isWeapon, int id, string name) in
                 (IEnumerable<(bool, int, string)>)[(true, 6, "Laser Gun Boodle"), (true, 7, "Machine Gun Boodle"), (true, 4, "DesertEagle Boodle")])
        {
            offer.UpdateMes(isWeapon, id);
            // The offer's texts have just been replaced, so the layout is refreshed before the
            // text check measures them.
            game.World.UI.RefreshLayouts();
            Assert.Equal(name, offer.Tiltle.Value);
            Assert.Empty(game.TextProblems());
        }
        // The loop left the offer on a weapon. Payment goes to what the offer shows, so kind 3 is
        // put back first.
        offer.UpdateMes(false, 3);
        game.Press(offer.Pay);
        game.WatchVideo();
        Assert.Equal((200, 1, false), (game.SaveOnDisk.CoinNum, game.SaveOnDisk.AdNum, offer.IsRunning));

        game.Press(detail.UpGrade);
        // The count ends at 0, so the bundle brought just the two fragments that were missing.
        Assert.Equal((1, 0), (game.SaveOnDisk.GuardBatteryInfos[2].Level, game.SaveOnDisk.GuardBatteryInfos[2].UpGradeNum));
        game.Press(detail.Close);
        Assert.Equal("Lv.1", tiles[2].Level.Value);
    }

    [Fact]
    public void On_its_slot_a_turret_is_raised_to_the_top_and_taken_down()
    {
        using var game = TestGame.AtLevel(12, openRooms: 4, save =>
        {
            save.BuildTurrets(level: 99, kinds: 5);
            // Enough for two steps, though one remains from 99 to 100: the second press must leave
            // one price unspent.
            save.GuardBatteryInfos[4].UpGradeNum = 2 * TurretCost(5, 100);
        });
        game.WalkTo(game.OnMap<GuardUpgradeEnv>());
        var detail = game.Panel<UITowerSelectPanel>();
        Assert.False(game.World.UI.IsModalUp);
        game.Photograph("turret-slot");

        game.Press(detail.UpGrade);
        game.Press(detail.UpGrade);
        Assert.Equal((100, TurretCost(5, 100)),
            (game.SaveOnDisk.GuardBatteryInfos[4].Level, game.SaveOnDisk.GuardBatteryInfos[4].UpGradeNum));
        Assert.Equal(("满级", "满级", false), (detail.BtnName.Value, detail.LoadText.Value, detail.Attack.Next.IsRunning));
        // The guard holds its range squared while the config holds it plain. Key 5100 is kind 5 at
        // level 100.
        Assert.Equal(Math.Pow(GuardUpgradeConfig.list[5100].Range, 2), detail.guard!.Range, tolerance: 0.01);
        game.Wait(1);
        game.Photograph("turret-top");

        // Taking the turret down clears the guard's battery at once and also reaches the disk,
        // where the slot with the same id turns false.
        game.Press(detail.Repia);
        Assert.Null(detail.guard.battery);
        Assert.False(game.SaveOnDisk.GuardState.Single(slot => slot.Id == detail.guard.id).GuardState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_fragment_offer_a_slots_detail_shows_the_kind_alone_and_the_player_walks_off(bool pays)
    {
        using var game = TestGame.AtLevel(12, openRooms: 4, save => save.BuildTurrets(level: 5, kinds: 5));
        game.WalkTo(game.OnMap<GuardUpgradeEnv>());
        (UITowerSelectPanel detail, UIClipPayPanel offer) = (game.Panel<UITowerSelectPanel>(), game.Panel<UIClipPayPanel>());
        game.Press(detail.UpGrade);
        game.Wait(0.3);
        if (pays)
        {
            game.Press(offer.Pay);
            game.WatchVideo();
        }
        else game.Press(offer.Close);
        game.Wait(0.3);

        // Paid or closed, the offer leaves the detail without its tie to the slot: IsR is off and
        // so is the button that takes the turret down. No modal may remain either, and the walk
        // below shows that the player can leave and that leaving closes the panel.
        Assert.Equal((false, false, false, false), (offer.IsRunning, detail.IsR, detail.Repia.IsRunning, game.World.UI.IsModalUp));
        game.Photograph(pays ? "turret-slot-after-bundle" : "turret-slot-after-offer");
        game.WalkTo(game.RoomCentre(1));
        Assert.False(detail.IsRunning);
    }

    [Fact]
    public void A_weapon_rises_for_coins_and_breaks_through_at_the_tenth_level()
    {
        // The step from level 9 costs 500 coins, so 450 must change nothing. The 25 diamonds are
        // for the breakthrough, which takes 20.
        using var game = TestGame.AtLevel(12,
            prepare: save => (save.WeaponInfos[0].WeaponLv, save.CoinNum, save.DiomandNum) = (9, 450, 25));
        game.Press(UIMainPanel.Instance.Equip);
        game.WaitUntil(game.IsShown<UIWeaponSelectPanel>);
        game.Wait(0.5);
        // The tree may hold several WeaponSelect pop-ups; Single fails unless exactly one of them
        // is running.
        game.Press(game.World.Root.FindAllInChildren<WeaponSelect>().Single(popUp => popUp.IsRunning).UpGrade);
        var detail = game.Panel<UIWeaponInfoPanel>();
        game.Press(detail.UpGrade);
        Assert.Equal((450, 9), (game.Save.CoinNum, game.Save.WeaponInfos[0].WeaponLv));
        game.Wait(1);
        game.Photograph("weapon-upgrade");

        game.Save.CoinNum = 500;
        game.Press(detail.UpGrade);
        Assert.Equal((0, 10), (game.SaveOnDisk.CoinNum, game.SaveOnDisk.WeaponInfos[0].WeaponLv));
        Assert.Equal(("0/1", (0, 0)), (detail.Clipnum.Value, detail.Stars.Shown));
        game.Photograph("weapon-breakthrough");
        // At level 10 the coin upgrade gives way to a breakthrough paid in diamonds, which ignores
        // presses until it has settled.
        game.Wait(PriceButton.SettleSeconds);

        var offer = game.Panel<UIClipPayPanel>();
        // The weapon has 0 of the 1 fragment it needs, so this press opens the offer and spends
        // nothing. Closing the offer changes none of that, and the next press opens it again.
        game.Press(detail.Break);
        game.Wait(0.3);
        Assert.Equal("Carbine Boodle", offer.Tiltle.Value);
        game.Photograph("bundle-weapon");
        game.Press(offer.Close);
        game.Wait(0.3);
        game.Press(detail.Break);
        game.Wait(0.3);
        game.Press(offer.Pay);
        game.WatchVideo();
        game.Press(detail.Break);
        WeaponInfo saved = game.SaveOnDisk.WeaponInfos[0];
        // The breakthrough spends 20 of the 25 diamonds and the bundle's one fragment. It clears
        // IsBreak but leaves the level at 10; what it gains is the first star and room up to level
        // 20.
        Assert.Equal((5, 10, 0, false), (game.SaveOnDisk.DiomandNum, saved.WeaponLv, saved.UpGradeNum, saved.IsBreak));
        Assert.Equal(("升级 10/20", 0f, (1, 0)), (detail.UpGradeText.Value, detail.ClipSlider.Value, detail.Stars.Shown));

        (game.Save.WeaponInfos[6].WeaponLv, game.Save.WeaponInfos[6].IsBreak) = (100, true);
        // Level 100 is the top even with IsBreak set: neither button shows, and no next speed.
        detail.UpdateWeaponMes(7, IsShow: true);
        Assert.Equal((5, 4), detail.Stars.Shown);
        Assert.False(detail.UpGrade.IsRunning || detail.Break.IsRunning || detail.Speed.Next.IsRunning);
        game.Photograph("weapon-top");
        game.Press(detail.Close);
        Assert.Equal((false, true), (detail.IsRunning, PlayerShowPlace.Instance.Camera.ActiveSelf));
    }

    [Fact]
    public void Quick_taps_on_upgrade_stop_at_the_breakthrough_until_a_fresh_press()
    {
        using var game = TestGame.AtLevel(12, prepare: save =>
        {
            (save.WeaponInfos[0].WeaponLv, save.WeaponInfos[0].UpGradeNum, save.CoinNum, save.DiomandNum) = (8, 5, 5000, 100);
        });
        var detail = game.Open<UIWeaponInfoPanel>();
        detail.UpdateWeaponMes(1, IsShow: true);
        game.Frames();
        // The taps go to a point on the screen rather than to a button, because the breakthrough
        // comes up where the upgrade was.
        Vector2 place = detail.UpGrade.RectNode.ScreenRect.Center;
        // Two of the twelve taps raise level 8 to 10; the rest fall on the breakthrough, which the
        // fragments and diamonds could already pay for. At 0.15 seconds apart they keep starting
        // its wait again, so no diamonds are spent.
        for (int tap = 0; tap < 12; tap++)
        {
            game.TapAt(place);
            game.Wait(0.15);
        }
        Assert.Equal((10, true, 100), (game.Save.WeaponInfos[0].WeaponLv, game.Save.WeaponInfos[0].IsBreak, game.Save.DiomandNum));

        game.Wait(PriceButton.SettleSeconds);
        game.TapAt(place);
        game.Wait(0.3);
        Assert.Equal((false, 100 - detail.GemNum), (game.Save.WeaponInfos[0].IsBreak, game.Save.DiomandNum));
    }

    [Fact]
    public void An_upgrade_goes_to_the_weapon_shown_at_its_press_at_its_price_not_to_one_that_came_up_during_it()
    {
        using var game = TestGame.AtLevel(12, prepare: save => (save.CoinNum, save.WeaponInfos[6].WeaponLv) = (5000, 99));
        var detail = game.Open<UIWeaponInfoPanel>();
        detail.UpdateWeaponMes(1, IsShow: true);
        game.Frames();
        // The price is read before the tap, since the other weapon replaces the caption.
        int shown = int.Parse(detail.UpGrade.Caption.Value, CultureInfo.InvariantCulture);
        game.Tap(detail.UpGrade);
        // Weapon 7 comes up before the press has taken effect. The upgrade must still go to weapon
        // 1 at the price read above and leave weapon 7 at 99.
        detail.UpdateWeaponMes(7, IsShow: true);
        game.Wait(0.5);

        Assert.Equal((5000 - shown, 2, 99), (game.Save.CoinNum, game.Save.WeaponInfos[0].WeaponLv, game.Save.WeaponInfos[6].WeaponLv));
    }

    [Fact]
    public void Every_level_of_every_weapon_and_turret_shows_tidy_figures()
    {
        using var game = TestGame.AtLevel(12);
        var weapon = game.Open<UIWeaponInfoPanel>();
        var turret = game.Open<UITowerSelectPanel>();
        List<StatRow> stats = [.. weapon.Node.FindAllInChildren<StatRow>(), .. turret.Node.FindAllInChildren<StatRow>()];
        for (int level = 1; level <= 100; level++)
        {
            for (int id = 1; id <= 7; id++)
            {
                // As id goes from 1 to 7 the remainder takes the values 0 to 4, so the five turret
                // kinds are covered beside the seven weapons: id 7 sets index 2, which is kind 3
                // in the call below.
                game.Save.WeaponInfos[id - 1].WeaponLv = game.Save.GuardBatteryInfos[id % 5].Level = level;
                weapon.UpdateWeaponMes(id, IsShow: false);
                turret.UpdateMes(id % 5 + 1, ISRe: false);
                // The pattern accepts "9.24 +0.01" and refuses a third decimal. The second figure
                // may be empty, which leaves just the space after the first.
                Assert.All(stats, stat => Assert.Matches(@"^\d+(\.\d\d?)? ([+-]?\d+(\.\d\d?)?)?$",
                    $"{stat.Value.Value} {stat.Next.Value}"));
                if (level % 33 == 0) Assert.Empty(game.TextProblems());
            }
        }
    }

    [Fact]
    public void Each_panel_rounds_its_figures_and_shows_every_change_that_a_level_makes()
    {
        using var game = TestGame.AtLevel(20);
        var weapon = game.Open<UIWeaponInfoPanel>();
        var turret = game.Open<UITowerSelectPanel>();
        var backpack = game.Open<UIBackpackPanel>();
        (string Case, Action Show, StatRow Row, string Value, string? Gain)[] cases =
        [
            ("gun 1 at level 1: 4 shots a second, then 4.03", () => weapon.UpdateWeaponMes(1, IsShow: false), weapon.Speed, "4", "+0.03"),
            ("the same in the backpack", () => backpack.UpdateWeaponMes(1), backpack.Speed, "4", "+0.03"),
            ("gun 6 at level 5 loses range", () => Weapon(6, 5, () => weapon.UpdateWeaponMes(6, IsShow: false)), weapon.Range, "16", "-6"),
            ("turret 1 at level 1: 3.50 and 3.53 shots a second", () => Turret(1, 1), turret.Rate, "3", "1"),
            ("a range that grows by a hundredth", () => Turret(1, 1), turret.Range, "9", "0.01"),
            ("as its cell holds it", () => Turret(1, 2), turret.Range, "9.01", "0.01"),
            ("a cell that misses its hundredth by a hair", () => Turret(1, 25), turret.Range, "9.24", "0.01"),
            ("a rate of 2.5 halves to even, and 2.52 to 3", () => Turret(2, 1), turret.Rate, "2", "1"),
            ("a rate that rounds to the same whole shot", () => Turret(1, 2), turret.Rate, "4", null),
        ];
        // A null Gain means that the second figure is hidden. The turret's rate is rounded to
        // whole shots before the subtraction: 2.5 gives 2 and 2.52 gives 3, so a change of 0.02
        // shows as 1, while two rates that round to the same whole show no gain.
        foreach (var each in cases)
        {
            // Several cases share a row, so a case must be shown right before its row is read.
            each.Show();
            Assert.True((each.Value, each.Gain) == (each.Row.Value.Value, each.Row.Next.Node.ActiveSelf ? each.Row.Next.Value : null),
                $"{each.Case}: \"{each.Row.Value.Value}\" \"{each.Row.Next.Value}\" shown {each.Row.Next.Node.ActiveSelf}");
        }

        // A change too small for the figure still shows, as +0; only no change at all hides it.
        StatRow row = weapon.Speed;
        // Without the sign a fall is hidden as well: after 4, 3.996 shows nothing while 4.004
        // shows 0.
        foreach ((double next, bool signed, string? gain) in (ReadOnlySpan<(double, bool, string?)>)
                 [(4.004, true, "+0"), (4, true, null), (4.004, false, "0"), (3.996, false, null)])
        {
            row.ShowChange(4, next, StatRow.Hundredths, signed);
            Assert.Equal(gain, row.Next.Node.ActiveSelf ? row.Next.Value : null);
        }

        void Weapon(int id, int level, Action show)
        {
            game.Save.WeaponInfos[id - 1].WeaponLv = level;
            show();
        }

        void Turret(int kind, int level)
        {
            game.Save.GuardBatteryInfos[kind - 1].Level = level;
            turret.UpdateMes(kind, ISRe: false);
        }
    }

    /// <summary>
    /// The price stands in the row of the level to be reached, under kind times 1000 plus level:
    /// raising kind 5 from 99 to 100 reads key 5100.
    /// </summary>
    private static int TurretCost(int kind, int level) => (int)GuardUpgradeConfig.list[kind * 1000 + level].UpgradeCost;
}
