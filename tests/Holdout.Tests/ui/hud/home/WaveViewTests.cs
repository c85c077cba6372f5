/*
 * Plays waves through TestGame and checks the battle HUD against the save: skills with and without
 * charges, the gun on loan and the skin offer before a wave. A test shapes the save while building
 * the game, starts the wave with Go, presses the HUD's buttons and then reads both sides. Skills
 * and offers run on game time, so the waits decide what a check sees and must keep their order.
 */
namespace Holdout.Tests;

public class WaveViewTests
{
    [Fact]
    public void Skills_take_a_charge_and_hold_a_message_slot_while_they_run()
    {
        using var game = TestGame.AtLevel(9, openRooms: 4);
        UIHomePanel hud = game.Hud;
        game.PressGoUnharmed();
        game.Wait(3);
        game.Press(hud.Boom);
        game.Press(hud.Frozen);
        game.Photograph("hud-wave");
        Assert.Equal((1, 1), (game.Save.Frozen, game.Save.Boom));
        Assert.Equal(("请求空中支援", "冰冻减速(20S)"), (hud.SkillMes1.Text.Value, hud.SkillMes2.Text.Value));
        // The freeze still runs, so this press must cost nothing: the count stays at 1.
        game.Press(hud.Frozen);
        Assert.Equal(1, game.Save.Frozen);

        game.WaitUntil(() => hud.Boom.Interactable);
        // The air strike ends first and frees slot 1, while the freeze keeps slot 2 and does not
        // move up.
        Assert.Equal((false, true), (hud.SkillMes1.IsRunning, hud.SkillMes2.IsRunning));
        Assert.Equal((float)DataMgr.enemyKillCount / DataMgr.maxEnemyCount, hud.ImageSlider.Value, 3);
        game.WaitUntil(() => hud.Frozen.Interactable, seconds: 20);
        Assert.False(hud.SkillMes2.IsRunning);
    }

    [Fact]
    public void Without_a_charge_a_skill_runs_for_a_whole_video_only()
    {
        using var game = TestGame.AtLevel(4, prepare: save => save.Frozen = save.AdNum = 0);
        game.PressGoUnharmed();
        Assert.True(game.Hud.FrozenNum.Icon.IsRunning);
        Assert.False(game.Hud.UseWepaon.IsRunning);
        game.Press(game.Hud.Frozen);
        game.CloseVideo();
        Assert.False(game.Hud.SkillMes1.IsRunning);

        game.Press(game.Hud.Frozen);
        game.WatchVideo();
        Assert.Equal((true, 0), (game.Hud.SkillMes1.IsRunning, game.Save.Frozen));

        // A freeze that outlasts its wave leaves nothing behind in the next.
        game.WinWave();
        game.Wait(HudPlay.ResultSeconds);
        GameManager.Instance.StartPlay();
        Assert.Equal((false, true), (game.Hud.SkillMes1.IsRunning, game.Hud.Frozen.Interactable));
    }

    [Fact]
    public void A_strong_gun_is_offered_for_five_seconds_and_lent_for_a_video()
    {
        using var game = TestGame.AtLevel(6, prepare: save => save.WeaponInfos[5].IsUnLock = true);
        game.PressGoUnharmed();
        // Waits of 4.8 and then 0.3 seconds put the two checks on either side of the five-second
        // limit.
        game.Wait(4.8);
        Assert.True(game.Hud.UseWepaon.IsRunning);
        game.Wait(0.3);
        Assert.False(game.Hud.UseWepaon.IsRunning);

        game.Hud.ShowWeapon();
        game.Press(game.Hud.UseWepaon);
        game.WatchVideo();
        Assert.Equal((true, 7), (DataMgr.IsTryWeapon, DataMgr.TryWeaponID));
        // With gun 7 already on loan, asking again brings up no second offer.
        game.Hud.ShowWeapon();
        Assert.False(game.Hud.UseWepaon.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_fifth_level_begins_with_a_skin_offer_while_one_is_for_sale(bool isOneLocked)
    {
        // With isOneLocked the |= adds false and leaves the skins as the save had them; without it
        // every skin is unlocked.
        using var game = TestGame.AtLevel(5, prepare: save => save.playerInfos.ForEach(skin => skin.IsUnlock |= !isOneLocked));
        game.Press(game.Hud.Go);

        Assert.Equal((isOneLocked, !isOneLocked), (game.IsShown<UISkinTryPanel>(), GameManager.Instance.IsWaveRunning));
    }
}
