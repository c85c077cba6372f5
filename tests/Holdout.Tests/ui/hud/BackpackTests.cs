/*
 * Checks the page of weapons and skins by playing it: unlocking, equipping and buying, the pop-ups
 * over the weapon tiles, the figures and stars of each level, and the skin on the stage. Most
 * tests begin with OpenBackpack, which enters by the page's tab and taps away the pop-up that
 * comes with it. They then press tiles and read the panels through Backpack, PopUp and LockPopUp,
 * which look the instance up anew at each read. Outcomes are compared with the save, in some tests
 * after a restart, to show that they were kept. Tiles are counted from 0 and weapon and skin ids
 * from 1, so tile 3 is weapon 4.
 */
namespace Holdout.Tests;

public class BackpackTests
{
    private static UIBackpackPanel Backpack => UIBackpackPanel.Instance;
    /// <summary>
    /// Select and LockSelect may be null, depending on which kind of pop-up is open, so a test must
    /// press a fitting tile before it reads PopUp or LockPopUp.
    /// </summary>
    private static WeaponSelect PopUp => UIWeaponSelectPanel.Instance.Select!.Get<WeaponSelect>();
    private static WeaponLockSelect LockPopUp => UIWeaponSelectPanel.Instance.LockSelect!.Get<WeaponLockSelect>();

    [Fact]
    public void A_weapon_is_unlocked_for_its_price_and_another_equipped_in_its_place()
    {
        using var game = OpenBackpack(20, save => save.DiomandNum = 120);
        game.Press(Backpack.WeaponItems[3].Item);
        Look(game, "locked");
        game.Press(LockPopUp.UnLock);
        // The 120 diamonds are the whole price, so none are left. Unlocking also puts the weapon
        // in the hero's hand and closes the pop-up, with no press on equip.
        Assert.Equal((0, 4, true), (Save.DiomandNum, Save.CurWeaponId, Save.WeaponInfos[3].IsUnLock));
        Assert.IsType<DesertEagleWeapon>(game.Player.Weapon._weapon);
        Assert.False(game.IsShown<UIWeaponSelectPanel>());

        game.Press(Backpack.WeaponItems[0].Item);
        Look(game, "equip");
        game.Press(PopUp.Equip);
        Assert.False(PopUp.Equip.Node.ActiveSelf);
        // The tuple is evaluated from left to right, so the restart comes before both reads and
        // both values are those that the save kept.
        Assert.Equal((1, true), (game.Restart().Save.CurWeaponId, Save.WeaponInfos[3].IsUnLock));
    }

    /// <summary>
    /// At level 19 with 69 diamonds, tile 3 is still masked and opens nothing over the main panel,
    /// tile 1 costs more than is held and brings the prompt, and tile 4 leads to the vip panel. The
    /// diamonds stay at 69 in each case.
    /// </summary>
    [Theory]
    [InlineData(3, PanelType.UIMainPanel)]
    [InlineData(1, PanelType.UINotenoughPanel)]
    [InlineData(4, PanelType.UIVipPanel)]
    public void A_weapon_that_is_too_early_too_dear_or_for_vips_takes_nothing(int tile, PanelType onTop)
    {
        using var game = OpenBackpack(19, save => save.DiomandNum = 69);
        game.Press(Backpack.WeaponItems[tile].Item);
        // A masked tile has no unlock button to press, and reading LockPopUp for it would fail.
        if (!Backpack.WeaponItems[tile].IsMask) game.Press(LockPopUp.UnLock);

        Assert.Equal((onTop, 69, false), (game.TopPanel!.panelType, Save.DiomandNum, Save.WeaponInfos[tile].IsUnLock));
    }

    [Fact]
    public void A_tap_or_a_drag_beside_a_pop_up_only_closes_it()
    {
        using var game = TestGame.AtLevel(20);
        game.Press(UIMainPanel.Instance.Equip);
        game.WaitUntil(game.IsShown<UIWeaponSelectPanel>);
        game.Wait(0.3);
        string shown = Backpack.WeaponName.Value;

        // Each touch starts on something that would change the page if it went through: another
        // weapon's tile, the button to the skins, and a tile again, this time as a drag.
        foreach (Action touchBeside in (Action[])[
                     () => game.TapAt(Centre(Backpack.WeaponItems[3].Item)),
                     () => game.TapAt(Centre(Backpack.BtnSkin)),
                     () => game.Drag(Centre(Backpack.WeaponItems[2].Item), Centre(Backpack.WeaponItems[2].Item) + new Vector2(0, 300), release: false)])
        {
            // The touch of the round before has closed the pop-up, so it is brought back for each
            // round.
            Backpack.ShowItem();
            game.Wait(0.3);
            touchBeside();
            // The pop-up must be gone while the drag's finger is still down. The second check,
            // after the release and half a second, shows that letting go neither reopens it nor
            // picks another weapon or the skins.
            Assert.False(game.IsShown<UIWeaponSelectPanel>());
            game.Release();
            game.Wait(0.5);
            Assert.Equal((false, shown, true), (game.IsShown<UIWeaponSelectPanel>(), Backpack.WeaponName.Value, Backpack.WeaponMes.ActiveSelf));
            Assert.True(game.IsShown<UIBackpackPanel>());
        }

        static Vector2 Centre(Button beneath) => beneath.RectNode.ScreenRect.Center;
    }

    [Fact]
    public void Every_weapons_pop_up_lies_on_its_tile_inside_the_page_and_stays_there_once_equipped()
    {
        // A tile opens its pop-up from the weapon's first level on, and before it only says which that is.
        using var game = OpenBackpack(Math.Max(20, PlayerStats.PlayerWeapons.Max(weapon => (int)weapon.UnlockLv)), save =>
        {
            // Unlocks the fifth weapon and those after it. The first four stay as the save has
            // them, so that the loop meets both the owned and the locked kind of pop-up.
            foreach (WeaponInfo weapon in save.WeaponInfos.Skip(4)) weapon.IsUnLock = true;
        });
        Button[] tabs = [UIMainPanel.Instance.Shop, UIMainPanel.Instance.Equip, UIMainPanel.Instance.Home];
        foreach (WeaponItem tile in Backpack.WeaponItems)
        {
            game.Press(tile.Item);
            game.Wait(0.3);
            // An owned weapon fills Select and a locked one LockSelect, so the one that is not
            // null is the pop-up on show.
            Node? shown = UIWeaponSelectPanel.Instance.Select ?? UIWeaponSelectPanel.Instance.LockSelect;
            Assert.True(shown is not null, $"The tile of weapon {tile.id + 1} opened no pop-up.");
            WeaponPopUp popUp = shown.Get<WeaponPopUp>();
            OnItsTile();
            // Pressing equip hides that button while the pop-up stays open, which may change its
            // layout, so its place is checked a second time. Locked weapons and the one in hand
            // skip this step.
            if (popUp is WeaponSelect { Equip.IsRunning: true } owned)
            {
                game.Press(owned.Equip);
                game.Wait(0.3);
                OnItsTile();
            }
            game.Photograph($"backpack-pop-up{tile.id + 1}");
            // This tap beside the pop-up has to close it before the next round, because a press on
            // the next tile would otherwise only close it and open nothing.
            game.TapAt(new Vector2(540, 1500));
            Assert.False(game.IsShown<UIWeaponSelectPanel>());

            // Reads the pop-up and tile of the current round. Layouts are refreshed first, so that
            // the rectangles compared are current.
            void OnItsTile()
            {
                game.World.UI.RefreshLayouts();
                string where = $"weapon {tile.id + 1}, {(popUp.IsUpward ? "up" : "down")}ward";
                Assert.True(popUp.Face.RectNode.ScreenRect == tile.Face.RectNode.ScreenRect, $"{where}: the face is off its tile");
                Assert.True(popUp.ScreenRect.Min.Y >= Kit.PageBottom, $"{where}: the pop-up reaches the tabs, to {popUp.ScreenRect.Min.Y}");
                // An intersection without width or height counts as clear, so a pop-up may touch a
                // tab's edge but not overlap it.
                Assert.All(tabs, tab => Assert.True(popUp.ScreenRect.Intersect(tab.RectNode.ScreenRect) is { Width: 0 } or { Height: 0 }, $"{where} covers {tab.Node.Path}"));
            }
        }
    }

    [Fact]
    public void The_guide_leads_to_the_weapon_page_and_the_stage_comes_back_afterwards()
    {
        using var game = TestGame.AtLevel(5, prepare: save => save.CoinNum = 500);
        // Has to be set before the tab is pressed, since the pop-up that opens with the page is
        // the one that must carry the arrow. For the same reason this test does without
        // OpenBackpack, which would tap it away.
        UIHomePanel.Instance.IsWeaponUpgrade = true;
        game.Press(UIMainPanel.Instance.Equip);
        game.Wait(0.8);
        Look(game, "guide");
        Assert.True(PopUp.Arrow.ActiveSelf);

        game.Press(PopUp.UpGrade);
        Assert.True(game.IsShown<UIWeaponInfoPanel>() && !game.IsShown<UIWeaponSelectPanel>());
        game.Panel<UIWeaponInfoPanel>().CloseSelf();
        game.Wait(0.3);
        // The info panel took the pop-up's place, and once it is closed the stage's camera must be
        // on again.
        Assert.True(PlayerShowPlace.Instance.Camera.ActiveSelf);
    }

    [Fact]
    public void Stars_count_breakthroughs_and_the_top_level_shows_no_gains()
    {
        using var game = OpenBackpack(30, save => (save.CoinNum, save.WeaponInfos[6].KillNum) = (2000, 12840));
        (int Level, bool Due, int Lit, int Gold)[] cases =
            [(9, false, 0, 0), (10, true, 0, 0), (10, false, 1, 0), (25, false, 2, 0), (100, true, 5, 4),
                (100, false, 5, 5), (83, false, 5, 3)];
        // The index pairs each case with a weapon, so the seven cases need seven weapons. A
        // breakthrough still due does not count: level 10 lights no star while it is due and one
        // star afterwards. Gold follows in the same way, with level 100 showing four while due and
        // five once done, and level 83 showing three.
        foreach ((int i, var each) in cases.Index())
        {
            WeaponInfo gun = Save.WeaponInfos[i];
            (gun.IsUnLock, gun.WeaponLv, gun.IsBreak) = (true, each.Level, each.Due);
            // The save was changed behind the page's back, so both the tiles and the details have
            // to be filled again before the stars are read.
            Backpack.InitWeaponItem();
            Backpack.UpdateWeaponMes(gun.Id);
            game.Wait(1);
            Look(game, $"weapon{gun.Id}");
            Assert.Equal((each.Lit, each.Gold), Backpack.Stars.Shown);
            Assert.Equal(each.Level < 100, Backpack.Attack.Next.Node.ActiveSelf);
        }
    }

    [Fact]
    public void Every_skin_s_tile_lies_in_the_page_or_scrolls_into_it_and_puts_its_skin_on_the_stage()
    {
        using var game = OpenBackpack(6, _ => { });
        game.Press(Backpack.BtnSkin);
        foreach (SkinItem tile in Backpack.skinItems)
        {
            // SkinScroll may be null, in which case nothing scrolls and the tile must already lie
            // where a press can reach it.
            Backpack.SkinScroll?.ScrollTo(tile.Face.RectNode);
            game.Wait(0.3);
            game.Press(tile.Item);
            Assert.Equal(tile.playerInfo.id, Backpack.SkinID);
        }
        game.Photograph("backpack-last-skin");
    }

    [Fact]
    public void A_skin_is_bought_worn_and_its_bonus_counted_in_the_totals_whichever_skin_is_worn()
    {
        using var game = OpenBackpack(6, save => save.DiomandNum = 500);
        game.Press(Backpack.BtnSkin);
        game.Press(Backpack.skinItems[5].Item);
        Look(game, "skin-for-sale");
        // The bonus is named while the skin is still for sale, before it counts in the totals.
        Assert.Equal(("敌人速度", "-3%"), (Backpack.UpName1.Value, Backpack.UpNum1.Value));

        game.Press(Backpack.BtnUnlockSkin);
        Look(game, "skin-worn");
        // The skin takes all 500 diamonds, is worn at once without a press on equip, and brings
        // its -3% into the totals.
        Assert.Equal(("0", 6, "-3%"), (UIMainPanel.Instance.Gem.Value, Save.CurPlayerId, Backpack.SkinSlowmo.Value));
        Assert.StartsWith("Player6", game.Player.PlayerTra!.Name);

        game.Press(Backpack.skinItems[0].Item);
        game.Press(Backpack.BtnEquipSkin);
        // Back in the first skin, the -3% of the sixth still counts, so the totals go by the skins
        // owned and not by the one worn.
        Assert.Equal(("+0%", "-3%"), (Backpack.SkinSpeed.Value, Backpack.SkinSlowmo.Value));
        Assert.Equal((1, true), (game.Restart().Save.CurPlayerId, Save.playerInfos[5].IsUnlock));
    }

    /// <summary>
    /// With 499 diamonds, tile 1 leads to the prompt and tile 4 to the starter panel, both by the
    /// unlock button, while tile 3 goes to the shop by the gem button. None of them may take
    /// diamonds or unlock the skin.
    /// </summary>
    [Theory]
    [InlineData(1, false, PanelType.UINotenoughPanel)]
    [InlineData(4, false, PanelType.UIStarterPanel)]
    [InlineData(3, true, PanelType.UIShopPanel)]
    public void A_skin_that_cannot_be_paid_for_leads_to_where_it_can(int tile, bool byShopButton, PanelType opened)
    {
        using var game = OpenBackpack(6, save => save.DiomandNum = 499);
        game.Press(Backpack.BtnSkin);
        game.Press(Backpack.skinItems[tile].Item);
        Look(game, $"skin{tile + 1}");
        game.Press(byShopButton ? Backpack.GemsPro : Backpack.BtnUnlockSkin);

        Assert.True(UIManager.Instance.panelDict[opened].IsOnShow && game.IsShown<UIMainPanel>());
        Assert.Equal((499, false), (Save.DiomandNum, Save.playerInfos[tile].IsUnlock));
    }

    [Fact]
    public void Every_weapon_at_every_level_names_its_figures_in_readable_type_within_their_rows()
    {
        using var game = OpenBackpack(20, _ => { });
        StatRow[] rows = [Backpack.Attack, Backpack.Speed, Backpack.Range, Backpack.Target];
        // Problems are gathered and asserted once at the end, so that a single run names each
        // weapon and level that fails.
        List<string> problems = [];
        foreach (WeaponInfo weapon in Save.WeaponInfos)
        {
            // The save's own field is the loop's counter, so the page reads the level under test
            // from the save on each pass.
            for (weapon.WeaponLv = 1; weapon.WeaponLv <= WeaponProgress.TopLevel; weapon.WeaponLv++)
            {
                Backpack.UpdateWeaponMes(weapon.Id);
                game.World.UI.RefreshLayouts();
                // AddRange runs the query at once, while the page still shows this level. Kept as
                // a lazy query it would read the texts of a later one.
                problems.AddRange(
                    from row in rows
                    from text in row.Node.FindAllInChildren<Text>()
                    where text.IsRunning && (text.ShownFontSize < Theme.SmallType || text.Overflows)
                    select $"weapon {weapon.Id} level {weapon.WeaponLv}: \"{text.Value}\" at {text.ShownFontSize} beside {row.Value.Value} {row.Next.Value}");
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Opens the page by its tab and taps away the pop-up that it opens with.</summary>
    private static TestGame OpenBackpack(int level, Action<PlayerData> prepare)
    {
        // The caller owns the returned game and disposes of it. The pop-up must be gone before it
        // is handed over, because the first press of a test would otherwise only close it.
        var game = TestGame.AtLevel(level, prepare: prepare);
        game.Press(UIMainPanel.Instance.Equip);
        game.WaitUntil(game.IsShown<UIWeaponSelectPanel>);
        game.TapAt(new Vector2(540, 1400));
        Assert.False(game.IsShown<UIWeaponSelectPanel>());
        return game;
    }

    private static void Look(TestGame game, string state)
    {
        game.Photograph("backpack-" + state);
    }
}
