/*
 * Covers the home screen between two waves: the level strip, the entries that open panels, and the
 * offers, repairs, fences and mercenaries that are paid for there. Most tests write a save that
 * makes one case possible, press the entry and compare the purse, the entry's state and what is on
 * show. Restarts and kills then show what was stored, and an advanced clock shows what expires.
 * WithEveryEntry builds the fullest screen for the tests that need many entries at once.
 */
namespace Holdout.Tests;

public class BetweenWavesTests
{
    [Fact]
    public void The_strip_keeps_the_current_level_in_the_middle_except_at_a_maps_ends()
    {
        using var game = TestGame.AtLevel(1);
        // Mark 4 is the middle of marks 0 to 8. On the first map, levels 1 to 5 climb from mark 0
        // to 4, the strip then holds the middle, and levels 9 and 10 run out to marks 7 and 8. The
        // later pairs check the same rule on other maps.
        foreach ((int level, int mark) in new[] { (1, 0), (4, 3), (5, 4), (9, 7), (10, 8), (20, 4), (520, 4), (1510, 8), (10002, 1) })
        {
            game.Hud.ImageParent.SetLvImageColor((int)LevelConfig.list[level].map, level);
            // The level is on both sides only so that a failure names it.
            Assert.Equal((level, mark), (level, game.Hud.ImageParent.Current));
        }
    }

    [Fact]
    public void Only_buttons_keep_the_pointer_from_the_joystick()
    {
        using var game = WithEveryEntry();
        game.Photograph("hud-base");
        AssertOnlyButtonsCatch();
        // The wave slider and the weapon add pictures to the screen, so the grid is probed a
        // second time with them up.
        game.Hud.SliderShow();
        game.Hud.ShowWeapon();
        game.Frames();
        AssertOnlyButtonsCatch();

        void AssertOnlyButtonsCatch()
        {
            // Probes the area between the top bar and the tab bar every 20 units. A picture that
            // caught the pointer there without belonging to a button would keep it from the
            // joystick, and its path is given as the message.
            for (float x = 10; x < Screen.Width; x += 20)
            {
                for (float y = Kit.TabBarHeight + 30; y < Screen.Height - Kit.TopBarHeight; y += 20)
                {
                    RectNode? hit = game.World.UI.Raycast(new Vector2(x, y));
                    Assert.True(hit is null || hit.FindInParents<Button>() is not null, hit?.Path);
                }
            }
        }
    }

    [Fact]
    public void Each_entry_opens_its_panel()
    {
        using var game = WithEveryEntry();
        UIHomePanel hud = game.Hud;
        hud.SetPass();
        Assert.Equal("4", hud.PassNum.Value);
        (Button, PanelType)[] entries =
        [
            (hud.Vip, PanelType.UIVipPanel), (hud.Stater, PanelType.UIStarterPanel), (hud.NoAD1, PanelType.UINoadPanel),
            (hud.Skill, PanelType.UIBuySkillPanel), (hud.Rank, PanelType.UIRankPanel), (hud.Pass, PanelType.UIPassRewardPanel),
            (hud.Setting, PanelType.UISettingPanel),
        ];
        foreach ((Button entry, PanelType panel) in entries)
        {
            // Cleared on each round so that no flying gift sets off while an entry is being
            // pressed.
            DataMgr.IsGiftFly = false;
            game.Press(entry);
            game.Wait(0.5);
            Assert.Equal(panel, game.TopPanel!.panelType);
            UIManager.Instance.ClosePanel(panel);
            game.Wait(0.5);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_starter_entry_goes_when_the_pack_is_bought_at_its_pad_or_expires(bool isBought)
    {
        // The offer has an hour left, so the three days added in the second case take it well past
        // its end. The VIP entry is checked along with it and must stay.
        using var game = TestGame.AtLevel(9, Saves.AllRooms, save => save.SETTime = GameClock.Now + 3600);
        Assert.True(game.Hud.Stater.IsRunning);
        if (isBought)
        {
            game.WalkTo(game.OnMap<StaterEnv>());
            game.Wait(0.5);
            game.Press(game.Panel<UIStarterPanel>().Buy);
            game.WatchVideo();
        }
        else game.Clock.Advance(TimeSpan.FromDays(3));
        game.Wait(1.2);

        Assert.Equal((false, false, true), (game.Save.isStarer, game.Hud.Stater.IsRunning, game.Hud.Vip.IsRunning));
    }

    [Fact]
    public void A_pads_popup_keeps_the_place_of_go_when_a_result_ends_behind_it()
    {
        using var game = TestGame.AtLevel(16, Saves.AllRooms);
        game.PressGoUnharmed();
        // The player stands on the pad before the wave is won, so the fence popup and the result
        // are up together. When the result ends, Go must stay disabled because the popup is still
        // there.
        game.WalkTo(game.OnMap<FenceTri>());
        game.WinWave();
        game.Wait(HudPlay.ResultSeconds);
        Assert.Equal((true, false), (game.IsShown<UIFencePanel>(), game.Hud.Go.Interactable));

        // Walking off the pad ends the popup, and only then can Go be pressed.
        game.WalkTo(game.RoomCentre(1));
        game.Wait(0.3);
        game.PressGo();
    }

    [Fact]
    public void Countdowns_stop_at_zero_and_an_expired_skill_pack_stays_away()
    {
        using var game = WithEveryEntry();
        (game.Save.SkillTimeEnd, game.Save.GiftPayTime1End) = (game.Save.SkillTime + 1, game.Save.GiftPayTime1 + 1);
        // Both packs end one second in and the loop watches for five, so a countdown that ran on
        // below zero would show a minus sign.
        for (int i = 0; i < 10; i++)
        {
            game.Wait(0.5);
            Assert.DoesNotContain("-", game.Hud.SkillTime.Value + game.Hud.GiftTime1.Value);
        }
        // Refreshing the screen must not bring the expired skill entry back. The first gift pack
        // has given way to the second by now.
        game.Hud.UpdateLv(false);

        Assert.Equal((false, false, true), (game.Hud.Skill.IsRunning, game.Hud.NoAD1.IsRunning, game.Hud.NoAD2.IsRunning));
    }

    [Fact]
    public void Claiming_a_gift_pack_offers_the_other_at_once_and_a_restart_keeps_the_turn()
    {
        using var game = WithEveryEntry();
        Claim(game.Hud.NoAD1, game.Panel<UINoadPanel>().Btn1);
        // The second pack starts with its full twelve hours, and the first one's entry goes at the
        // same moment.
        Assert.Equal((false, true, "12:00:00"), (game.Hud.NoAD1.IsRunning, game.Hud.NoAD2.IsRunning, game.Hud.GiftTime2.Value));
        Assert.Equal(31, game.Save.AdNum);
        game.Photograph("hud-second-gift-pack");

        game.Restart();
        game.Wait(1.1);
        Assert.Equal((false, true), (game.Hud.NoAD1.IsRunning, game.Hud.NoAD2.IsRunning));
        // Ten seconds of tolerance cover the restart. A countdown begun afresh would read close to
        // 12:00:00 and fail once a second had passed.
        Assert.Matches("^11:59:5[0-9]$", game.Hud.GiftTime2.Value);
        Claim(game.Hud.NoAD2, game.Panel<UINoadPanel>().Btn2);
        Assert.Equal((true, false, "12:00:00"), (game.Hud.NoAD1.IsRunning, game.Hud.NoAD2.IsRunning, game.Hud.GiftTime1.Value));

        void Claim(Button entry, Button claim)
        {
            game.Press(entry);
            game.Wait(0.5);
            game.Press(claim);
            // Only two frames pass after the claim, so that the new countdown can still be read at
            // its full 12:00:00.
            game.Frames(2);
        }
    }

    /// <summary>
    /// The first door is free, so three doors cost two diamonds. With one diamond nothing is
    /// repaired or taken: the diamond stays, the entry stays and the prompt for more comes up.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(3, 2, 0, true)]
    [InlineData(3, 1, 1, false)]
    public void One_door_is_repaired_free_and_each_further_one_for_a_diamond(int doors, int diamonds, int left, bool isRepaired)
    {
        using var game = TestGame.AtLevel(20, openRooms: 6, save => save.DiomandNum = diamonds);
        Assert.False(game.Hud.Door.IsRunning);
        game.DamageDoors(doors);
        Assert.Equal(doors, MapManager.Instance.CheckDoor());
        // Damage alone does not bring the entry up, so the screen is told to look at the doors
        // again before the press.
        game.Hud.SetRepair();
        game.Press(game.Hud.Door);

        Assert.Equal((left, !isRepaired, !isRepaired), (game.Save.DiomandNum, game.Hud.Door.IsRunning, game.IsShown<UINotenoughPanel>()));
        if (isRepaired) Assert.DoesNotContain(game.SaveOnDisk.DoorInfos.SelectMany(room => room), door => door.IsBrken);
    }

    [Fact]
    public void Fences_are_placed_bought_and_taken_back_in_their_own_mode()
    {
        using var game = TestGame.AtLevel(4, prepare: save => (save.FenceNum, save.DiomandNum, save.IsShowFenceOpen) = (3, 9, true));
        UIHomePanel hud = game.Hud;
        Vector3 stand = game.Player.Node.Position;
        var spot = new Vector2(330, 1060);
        game.Press(hud.Fence);
        // The drag is long enough for more than three fences, so laying must stop when the three
        // in the save are used up.
        game.Drag(spot, spot + new Vector2(420, 0), frames: 30);
        Assert.Equal((0, "0"), (game.Save.FenceNum, hud.FenceNum.Value));
        // The same drag would steer the player through the joystick, so an unchanged position
        // shows that the fence mode had taken the pointer.
        Assert.Equal(stand.X, game.Player.Node.Position.X, 2);

        Vector3 rest = hud.BuyFence.Node.LocalPosition;
        game.Press(hud.BuyFence);
        // The button has to move within 1.2 s and be back at exactly the same place half a second
        // later, so an animation that let it drift would fail.
        game.WaitUntil(() => hud.BuyFence.Node.LocalPosition != rest, seconds: 1.2);
        game.Wait(0.5);
        Assert.Equal(rest, hud.BuyFence.Node.LocalPosition);
        game.TapAt(spot);
        game.Photograph("hud-fences");
        game.Press(hud.RemoveFence);
        // The diamonds have gone from 9 to 4, too few for another purchase, so the next press must
        // raise the prompt and leave the count at 2.
        Assert.Equal((2, 4), (game.Save.FenceNum, game.Save.DiomandNum));
        game.Press(hud.BuyFence);
        Assert.Equal((2, true), (game.Save.FenceNum, game.IsShown<UINotenoughPanel>()));

        UIManager.Instance.ClosePanel(PanelType.UINotenoughPanel);
        game.Wait(0.5);
        game.Press(hud.FenceBack);
        Assert.True(hud.Go.IsRunning && game.Player.JoyMove.joystick.Activated && !MapManager.Instance.IsBuildFence);

        // Leaving by the tab bar gives the joystick back too.
        game.Press(hud.Fence);
        UIMainPanel.Instance.OpenShop();
        Assert.True(game.Player.JoyMove.joystick.Activated && !MapManager.Instance.IsBuildFence);
    }

    /// <summary>
    /// The first hire of all is free, whatever the day's count. Otherwise a count of 1 takes the
    /// ticket, and a count of 2 takes 30 diamonds: 40 leaves 10, while 29 is one short and hires
    /// nobody. A successful hire adds one to the count, which is back at 0 the next day.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 40, 40, 1, true)]
    [InlineData(false, 1, 40, 40, 0, true)]
    [InlineData(false, 2, 40, 10, 1, true)]
    [InlineData(false, 2, 29, 29, 1, false)]
    public void A_mercenary_costs_nothing_then_a_ticket_then_diamonds(
        bool isFirst, int hires, int diamonds, int left, int tickets, bool isHired)
    {
        // MercDay is set to today, as a count from another day would be reset when the game
        // starts.
        using var game = TestGame.AtLevel(8, prepare: save =>
            (save.IsFristMerc, save.MercTime, save.MercDay, save.DiomandNum) = (isFirst, hires, GameClock.DayOfMonth, diamonds));
        game.Press(game.Hud.Mercenary);

        Assert.Equal((isHired, !isHired), (game.Player.mercenary is not null, game.Hud.Mercenary.IsRunning));
        Assert.Equal((left, tickets, isHired ? hires + 1 : hires), (game.SaveOnDisk.DiomandNum, game.SaveOnDisk.AdNum, game.Save.MercTime));
        Assert.Equal(0, game.Restart(away: TimeSpan.FromDays(1)).Save.MercTime);
    }

    [Fact]
    public void A_mercenary_hired_for_diamonds_serves_on_after_a_restart_until_the_level_is_lost()
    {
        using var game = TestGame.AtLevel(9, prepare: save =>
            (save.IsFristMerc, save.MercTime, save.MercDay, save.DiomandNum) = (false, 2, GameClock.DayOfMonth, 40));
        game.Press(game.Hud.Mercenary);
        // The kill leaves no orderly exit to save at, so both the mercenary and the 30 diamonds
        // paid must have been stored at the hire.
        game.KillAndRestart();
        game.Wait(1);
        Assert.Equal((true, false, 10), (game.Player.mercenary is not null, game.Hud.Mercenary.IsRunning, game.Save.DiomandNum));
        game.Photograph("hud-mercenary-after-restart");

        game.LoseWave();
        // The loss has to be declined before it counts as the end of the level. The kill after it
        // checks that the dismissal was stored too.
        game.Decline();
        game.KillAndRestart();
        game.Wait(1);
        Assert.Equal((false, true), (game.Player.mercenary is not null, game.Hud.Mercenary.IsRunning));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fences_that_stood_when_the_game_stopped_stand_again_and_none_is_lost(bool isKilled)
    {
        using var game = TestGame.AtLevel(4, prepare: save => (save.FenceNum, save.IsShowFenceOpen) = (27, false));
        var spot = new Vector2(330, 1060);
        game.Press(game.Hud.Fence);
        game.Drag(spot, spot + new Vector2(420, 0), frames: 30);
        List<Fence> placed = StandingFences();
        // At most 26 may stand, so that at least one fence is left for the drag made after the
        // save.
        Assert.InRange(placed.Count, 3, 26);
        // One hit leaves this fence with a CurHp of 1, which marks it out after the restart and
        // shows that damage is kept.
        placed[0].Hit(1);
        (Vector3, int)[] stood = [.. placed.Select(fence => (fence.Node.Position, fence.CurHp))];
        DataMgr.SavePlayerData();

        // A fence put up after the last save goes back to the count with the rest of what was not saved.
        game.Drag(spot + new Vector2(0, 160), spot + new Vector2(200, 160), frames: 10);
        if (isKilled) game.KillAndRestart();
        else game.Restart();
        game.Wait(0.5);

        List<Fence> standing = StandingFences();
        // Exact places and health are compared only after a kill, which goes back to the save made
        // above. An orderly restart may also keep the fences put up since.
        if (isKilled) Assert.Equal(stood, standing.Select(fence => (fence.Node.Position, fence.CurHp)));
        // Whichever way the game stopped, fences in hand and fences standing must still add up to
        // 27.
        Assert.Equal(27, game.Save.FenceNum + standing.Count);
        Assert.Equal(Formats.Number(game.Save.FenceNum), game.Hud.FenceNum.Value);
        Assert.Contains(standing, fence => fence.CurHp == 1);

        List<Fence> StandingFences() => MapManager.Instance._map.Node.FindAllInChildren<Fence>();
    }

    [Fact]
    public void The_first_loss_from_level_five_starts_the_equip_guide()
    {
        using var game = TestGame.AtLevel(6);
        game.LoseWave();
        game.Decline();
        Assert.Equal((true, false), (game.Hud.IsWeaponUpgrade, game.Save.IsFristFailIn));
        game.Photograph("hud-equip-guide");

        // Starting the next wave ends the guide.
        game.PressGo();
        Assert.False(game.Hud.IsWeaponUpgrade);
    }

    [Fact]
    public void A_pad_that_opens_its_popup_ends_the_fence_mode()
    {
        using var game = TestGame.AtLevel(4, openRooms: 2);
        game.Press(game.Hud.Fence);
        // The player is put on the pad directly, as the joystick does not steer him in the fence
        // mode.
        game.Player.Node.Position = game.OnMap<WeaponUpgradeEnv>().Node.Position;
        game.WaitUntil(game.IsShown<UIWeaponUpgradePanel>);

        game.WalkTo(game.RoomCentre(1));
        game.Wait(0.5);
        // Go can be pressed here only if the popup had ended the fence mode, since the test never
        // leaves that mode itself.
        game.PressGo();
    }

    [Fact]
    public void The_shops_diamond_cooldown_ends_by_itself()
    {
        using var game = TestGame.AtLevel(1, prepare: save => (save.OpenGemTime, save.GemTime) = (true, GameClock.Now + 60));
        // Two seconds into the sixty the cooldown must still hold. The added minute takes it past
        // its end, and the save on disk must show that without a press.
        game.Wait(2);
        Assert.True(game.Save.OpenGemTime);
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Wait(1.1);
        Assert.False(game.SaveOnDisk.OpenGemTime);
    }

    /// <summary>
    /// Starts a game whose save lets the timed offers show: a skill pack with half an hour left,
    /// and a gift pack and a starter pack with twelve hours. Two damaged doors followed by
    /// SetRepair add the repair entry.
    /// </summary>
    private static TestGame WithEveryEntry()
    {
        TestGame game = TestGame.AtLevel(10, openRooms: 4, save =>
        {
            long now = GameClock.Now;
            (save.ISSkill, save.SkillTime, save.SkillTimeEnd) = (true, now, now + 1800);
            (save.GiftPayTime1, save.GiftPayTime1End, save.SETTime) = (now, now + 43200, now + 43200);
        });
        game.DamageDoors(2);
        game.Hud.SetRepair();
        game.Wait(0.3);
        return game;
    }
}
