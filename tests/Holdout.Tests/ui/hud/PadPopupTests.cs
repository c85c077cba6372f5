/*
 * Checks the popups that open when the hero stands on a pad: the row of fences, the turret slots,
 * the treasure chest and the gun on its pedestal. On prepares a save, walks the hero to the pad of
 * the given type and waits half a second, so that a test can use the popup straight away. The
 * tests then press its buttons or watch a video and compare the save, the map and the popup's
 * state. Several read the disk or restart the game, since what was paid and what was won must both
 * be kept.
 */
namespace Holdout.Tests;

public class PadPopupTests
{
    /// <summary>
    /// The save is prepared before the level is set up. The type picks the pad and the caller
    /// disposes of the returned game.
    /// </summary>
    private static TestGame On<T>(Action<PlayerData>? prepare = null, int level = 9) where T : Pad
    {
        var game = TestGame.AtLevel(level, Saves.AllRooms, prepare);
        game.WalkTo(game.OnMap<T>());
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// The row costs 10 diamonds: 9 are too few and stay, 25 become 15, and a video builds it with
    /// all 25 left.
    /// </summary>
    [Theory]
    [InlineData(9, false, 9, false)]
    [InlineData(25, false, 15, true)]
    [InlineData(25, true, 25, true)]
    public void A_row_of_fences_is_built_once_for_ten_diamonds_or_a_video(int diamonds, bool byVideo, int left, bool stands)
    {
        using var game = On<FenceTri>(save => save.DiomandNum = diamonds, level: 15);
        var popup = game.Panel<UIFencePanel>();
        game.Photograph("fence-offer");
        game.Press(byVideo ? popup.ADbuild : popup.Diabuild);
        if (byVideo) game.WatchVideo();
        game.Wait(1);
        // With the row standing, both buttons are pressed once more. A second payment would leave
        // 5 diamonds instead of 15, and a second video would be showing at the end.
        if (stands)
        {
            game.Photograph("fence-standing");
            game.Press(popup.Diabuild);
            game.Press(popup.ADbuild);
        }

        Assert.Equal((left, stands, false), (game.SaveOnDisk.DiomandNum, game.OnMap<FenceTri>().IsRowStanding, game.IsVideoShowing));
        game.Press(popup.Nobuild);
        Assert.False(popup.IsOnShow);
    }

    [Fact]
    public void A_turret_is_crafted_from_its_fragments_and_a_second_quick_press_takes_nothing()
    {
        using var game = On<GuardUpgradeEnv>(save =>
        {
            save.GuardBatteryInfos[0].Level = 1;
            // The second kind gets exactly the fragments it costs, while the third with 99 and the
            // fourth with 1 have too few or come too late.
            save.GuardBatteryInfos[1].UpGradeNum = (int)GuardUpgradeConfig.list[2001].UpgradeCost;
            (save.GuardBatteryInfos[2].UpGradeNum, save.GuardBatteryInfos[3].UpGradeNum) = (99, 1);
        });
        var popup = game.Panel<UIGuardPanel>();
        game.Photograph("build");
        game.Press(popup.Items[3].Select);
        // The fourth kind's single fragment does not pay for it, so the slot must still be empty
        // before the real purchase.
        Assert.Null(game.OnMap<Guard>().battery);

        // The second press comes while the first is still taking effect. The first kind pressed is
        // built and spends its fragments, and the other keeps its level 0 and its 99.
        game.Tap(popup.Items[1].Select);
        game.Press(popup.Items[2].Select);

        Assert.False(popup.IsOnShow);
        // Killing the game instead of closing it shows that the purchase was saved when it was
        // made.
        List<GuardBatteryInfo> kinds = game.KillAndRestart().Save.GuardBatteryInfos;
        Assert.Equal((1, 0, 0, 99), (kinds[1].Level, kinds[1].UpGradeNum, kinds[2].Level, kinds[2].UpGradeNum));
        Assert.Equal(2, game.OnMap<Guard>().info.BatteryId);
    }

    [Fact]
    public void A_kind_at_its_limit_is_refused()
    {
        using var game = TestGame.AtLevel(15, Saves.AllRooms, save =>
        {
            // Fills the last slot with the first kind, which brings that kind to its limit of one.
            save.GuardBatteryInfos[0].Level = 3;
            (save.GuardState[^1].GuardState, save.GuardState[^1].BatteryId) = (true, 1);
        });
        // There is more than one turret slot, so the test picks an empty one itself instead of
        // using On.
        var slot = game.OnMap<Guard>(guard => guard.battery is null);
        game.WalkTo(slot.Node.FindInChildren<GuardUpgradeEnv>()!);
        game.Wait(0.5);
        var popup = game.Panel<UIGuardPanel>();
        game.Press(popup.Items[0].Select);
        Assert.Equal(("1/1", null), (popup.Items[0].Loading.Value, slot.battery));

        game.Press(popup.Close);
        Assert.False(popup.IsOnShow);
    }

    [Theory]
    [InlineData(TreasurePrize.TurretCard, 2, 0)]
    [InlineData(TreasurePrize.WeaponCard, 0, 1)]
    [InlineData(TreasurePrize.Diamonds, 0, 0)]
    public void A_chest_gives_what_it_showed_saves_it_and_rests(int kind, int turretFragments, int weaponFragments)
    {
        using var game = On<Treasure>(save => (save.CoinNum, save.DiomandNum) = (0, 0));
        var offer = game.Panel<UIGetTreasurePanel>();
        var reveal = game.Panel<UITreasurePanel>();
        Vector3 chest = game.Player.Node.Position;
        // The chest's kind differs between visits, so the hero walks off to the room's centre and
        // back until the wanted one is offered, 30 times at most. If it never comes up, the
        // assertions on the prize fail.
        for (int visits = 0; offer.isBattery != kind && visits < 30; visits++)
        {
            game.WalkTo(game.RoomCentre(game.Save.TreasureInfos[offer.id].id));
            game.Wait(0.2);
            // Leaving the pad must close the offer, otherwise coming back would not open a new
            // one.
            Assert.False(offer.IsOnShow);
            game.WalkTo(chest);
            game.Wait(0.2);
        }
        game.Photograph("chest-offer");
        game.Press(offer.Get);
        game.WatchVideo();

        // Read right after the video and before the prize is revealed, so the prize has to be
        // saved by then.
        PlayerData saved = game.SaveOnDisk;
        Assert.InRange(offer.GemGet, 10, 15);
        // Each chest gives 150 coins and one extra of the offered kind. The diamonds shown count
        // only when that kind is diamonds.
        Assert.Equal((150, kind == TreasurePrize.Diamonds ? offer.GemGet : 0), (saved.CoinNum, saved.DiomandNum));
        Assert.Equal((turretFragments, weaponFragments),
            (saved.GuardBatteryInfos.Sum(turret => turret.UpGradeNum), saved.WeaponInfos.Sum(weapon => weapon.UpGradeNum)));
        TreasureInfo record = saved.TreasureInfos[offer.id];
        Assert.Equal((true, 1), (record.IsOpen, record.OpenTime));
        // The chest rests for 600 seconds, and up to one of them may have passed since the video.
        Assert.InRange(record.loadingTime - GameClock.Now, 599, 600);

        game.Wait(3);
        game.Photograph("chest-opening");
        game.WaitUntil(() => reveal.Close.Node.ActiveInHierarchy);
        game.Wait(0.5);
        game.Photograph("chest-prize");
        Assert.Same(offer.Extra.Icon.Sprite, reveal.Extra.Icon.Sprite);
        game.PressAndSettle(reveal.Close);
        // Nothing may be left over that would block play: no modal, no offer, and a chest that no
        // longer holds the hero as its visitor.
        Assert.False(game.World.UI.IsModalUp || offer.IsOnShow || game.OnMap<Treasure>().IsOccupied);
        game.Press(UIHomePanel.Instance.Go);
        Assert.Equal(GameState.Playing, DataMgr.gameState);
    }

    [Fact]
    public void A_chest_can_be_collected_when_a_page_takes_the_stage_from_it()
    {
        using var game = On<Treasure>(save => (save.CoinNum, save.DiomandNum) = (0, 0));
        var offer = game.Panel<UIGetTreasurePanel>();
        game.Press(offer.Get);
        game.WatchVideo();
        // Takes the stage while the chest's prize is being shown, and the prize must still be open
        // to collect afterwards.
        Packs.ShowStarterSkin();
        game.Wait(0.5);

        game.PressAndSettle(game.Panel<UITreasurePanel>().Close);

        // Paid, gone from the floor, and both kept by the save: the prize, whatever kind it drew, and the chest's rest.
        Assert.False(game.World.UI.IsModalUp);
        Assert.Equal(0, game.OnMap<Treasure>().Node.LocalScale.X);
        (int chest, int extra) = (offer.id, TreasurePrize.Extra(offer.isBattery, offer.batteryIDNum, offer.GemGet).Count);
        PlayerData saved = game.KillAndRestart().Save;
        // The extra may be diamonds, turret fragments or weapon fragments, so all three holdings
        // are added up and compared with the one count that was drawn.
        int extraHeld = saved.DiomandNum + saved.GuardBatteryInfos.Sum(kind => kind.UpGradeNum) + saved.WeaponInfos.Sum(gun => gun.UpGradeNum);
        Assert.Equal((TreasurePrize.Coins, extra), (saved.CoinNum, extraHeld));
        Assert.Equal((true, 1), (saved.TreasureInfos[chest].IsOpen, saved.TreasureInfos[chest].OpenTime));
        Assert.Equal(0, game.OnMap<Treasure>().Node.LocalScale.X);
    }

    [Fact]
    public void The_pedestals_gun_is_bought_with_exactly_its_price_and_armed_but_not_equipped()
    {
        // One diamond short of the price of 70, so that the first press leads to the prompt and
        // the single diamond added later is just enough.
        using var game = On<WeaponTryEnv>(save => save.DiomandNum = 69);
        var popup = game.Panel<UIWeaponTryPanel>();
        // The next level's 1 / 0.496 shots a second, to a tenth.
        Assert.Equal((Formats.Number(WeaponUpgradeConfig.list[2002].Attack), "2"), (popup.Attack.Value.Value, popup.Rate.Value.Value));
        game.Photograph("trial");
        game.PressAndSettle(popup.Unlock);
        game.PressAndSettle(game.Panel<UINotenoughPanel>().No);
        Assert.Equal((69, true), (game.Save.DiomandNum, popup.IsOnShow));

        game.Save.DiomandNum++;
        game.Tap(popup.Unlock);
        // Pressed during the unlock's pulse. The purchase must win, so no video starts for a gun
        // that has just been bought.
        game.PressAndSettle(popup.Try);

        Assert.False(popup.IsOnShow || popup.Env.Node.ActiveSelf || game.IsVideoShowing);
        game.Restart();
        // After the restart the gun is unlocked and the diamonds are gone, while weapon 1 is still
        // the one equipped.
        Assert.Equal((0, true, 1), (game.Save.DiomandNum, game.Save.WeaponInfos[1].IsUnLock, game.Save.CurWeaponId));
    }

    [Fact]
    public void A_gun_at_the_top_level_shows_that_levels_figures_and_is_lent_for_a_video()
    {
        using var game = On<WeaponTryEnv>(save => save.WeaponInfos[1].WeaponLv = 100);
        var popup = game.Panel<UIWeaponTryPanel>();
        // At level 100 there is no next level, so the popup shows row 2100, the gun's own level.
        // At level 1 it shows row 2002, the level after.
        Assert.Equal(Formats.Number(WeaponUpgradeConfig.list[2100].Attack), popup.Attack.Value.Value);

        game.Press(popup.Try);
        game.WatchVideo();

        // The gun is only lent: the trial is marked with weapon 2, while the save still has it
        // locked.
        Assert.Equal((true, 2, false, false),
            (DataMgr.IsTryWeapon, DataMgr.TryWeaponID, game.Save.WeaponInfos[1].IsUnLock, popup.IsOnShow));
        game.Wait(0.5);
        game.Press(UIHomePanel.Instance.Go);
        Assert.Equal(GameState.Playing, DataMgr.gameState);
    }

    [Fact]
    public void Stepping_back_on_while_a_popup_shrinks_keeps_it_open()
    {
        using var game = On<WeaponTryEnv>();
        var popup = game.Panel<UIWeaponTryPanel>();
        popup.ShowBtnAni(false);
        // Two frames leave the popup in the middle of shrinking. Opening it then must win over the
        // hiding already under way.
        game.Frames(2);

        Assert.True(game.Open<UIWeaponTryPanel>().IsOnShow);
    }
}
