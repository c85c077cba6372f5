/*
 * Checks the panel that follows a lost wave: what it offers, how the offer is paid for, and what
 * reviving and declining do. Lost prepares a save and loses a wave with it, and TopOut raises
 * stats to their top so that the offer falls on a chosen stat, or on a weapon when none can rise.
 * TopOut and StatLevels share one order, attack, weapon speed, health and speed, and the theories'
 * stat numbers index it, so the two must change together. Payments are mostly read from
 * SaveOnDisk, which shows that they were saved and not only made.
 */
namespace Holdout.Tests;

public class LosePanelTests
{
    private static TestGame Lost(int level, Action<PlayerData>? prepare = null)
    {
        var game = TestGame.AtLevel(level, prepare: prepare);
        game.LoseWave();
        return game;
    }

    /// <summary>
    /// Tops out the first stats in order, as many as the number says, using each table's row count
    /// as its top level. With 2, attack and weapon speed are at the top and health is the next that
    /// can rise; with 0 nothing changes and with 4 no stat is left.
    /// </summary>
    private static void TopOut(PlayerData save, int stats)
    {
        if (stats > 0) save.CurAttackLevel = PlayerAtkConfig.list.Count;
        if (stats > 1) save.CurWeaponSpeedLevel = PlayerAtkRateConfig.list.Count;
        if (stats > 2) save.CurHplevel = PlayerHpConfig.list.Count;
        if (stats > 3) save.CurSpeedlevel = PlayerSpeedConfig.list.Count;
    }

    private static int[] StatLevels(PlayerData save) =>
        [save.CurAttackLevel, save.CurWeaponSpeedLevel, save.CurHplevel, save.CurSpeedlevel];

    [Theory]
    [InlineData(0, "攻击", 10)]
    [InlineData(1, "射速", 10)]
    [InlineData(2, "血量", 300)]
    [InlineData(3, "速度", 300)]
    public void It_sells_the_first_stat_that_can_rise_once_for_each_loss(int stat, string name, int price)
    {
        using var game = Lost(11, save =>
        {
            save.CoinNum = 1000;
            TopOut(save, stat);
        });
        var panel = game.Panel<UIFailPanel>();
        Assert.Equal(("Level11", name, "Level 1"), (panel.Lv.Value, panel.IconMes.Value, panel.MesLv.Value));

        game.Press(panel.FailUse);

        // Both values are read from the disk: a health rise at 300 leaves 700 coins and takes the
        // stat from level 1 to 2.
        Assert.Equal((1000 - price, 2), (game.SaveOnDisk.CoinNum, StatLevels(game.SaveOnDisk)[stat]));
        // The button goes after one sale while the panel stays open, which keeps a loss to a
        // single purchase.
        Assert.False(panel.FailUse.Node.ActiveInHierarchy);
        Assert.True(panel.IsOnShow);
    }

    /// <summary>
    /// At level 3 nothing is given. At level 4 the rise is free and the count stays at 9, at level
    /// 11 it is free and the count goes from 9 to 10, and with 10 already taken it is refused.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, false, 0)]
    [InlineData(4, 0, 9, true, 9)]
    [InlineData(11, 2, 9, true, 10)]
    [InlineData(11, 2, 10, false, 10)]
    public void Without_coins_it_is_free_from_level_4_within_the_daily_count(int level, int stat, int taken, bool isFree, int takenAfter)
    {
        using var game = Lost(level, save =>
        {
            (save.CoinNum, save.UpgradeADTime) = (0, taken);
            TopOut(save, stat);
        });

        game.Press(game.Panel<UIFailPanel>().FailUse);

        PlayerData saved = game.SaveOnDisk;
        Assert.Equal((isFree ? 2 : 1, takenAfter, isFree, 0),
            (StatLevels(saved)[stat], saved.UpgradeADTime, saved.OpenUpgradeTime, saved.CoinNum));
    }

    [Fact]
    public void Coins_that_are_gone_by_the_end_of_the_pulse_buy_nothing()
    {
        using var game = Lost(3, save => save.CoinNum = 10);
        // Tap returns before the button's pulse has ended, so the coin can be taken away between
        // the click and the sale. The attack rise costs 10, and 9 no longer pay for it.
        game.Tap(game.Panel<UIFailPanel>().FailUse);
        game.Save.CoinNum = 9;
        game.Wait(0.5);

        Assert.Equal((9, 1), (game.Save.CoinNum, game.Save.CurAttackLevel));
    }

    [Fact]
    public void A_vip_short_of_coins_pays_diamonds_and_is_prompted_without_them()
    {
        using var game = Lost(4, save => (save.isVip, save.CoinNum, save.DiomandNum) = (true, 0, 0));
        var panel = game.Panel<UIFailPanel>();
        var prompt = game.Panel<UINotenoughPanel>();
        game.PressAndSettle(panel.FailUse);
        // A vip is shown the way to more diamonds here and not the video.
        Assert.Equal((true, false), (prompt.VipMore.Node.ActiveInHierarchy, prompt.GetAD.Node.ActiveInHierarchy));
        game.Photograph("notenough-vip");
        game.PressAndSettle(prompt.No);

        // One diamond pays for the rise in place of the missing coins, and the press that buys it
        // can only come after the prompt has been closed.
        game.Save.DiomandNum = 1;
        game.Press(panel.FailUse);

        Assert.Equal((0, 2), (game.SaveOnDisk.DiomandNum, game.SaveOnDisk.CurAttackLevel));
    }

    [Fact]
    public void With_every_stat_at_the_top_it_offers_the_best_locked_weapon_and_the_prompt_tops_the_diamonds_up()
    {
        // The last video is dated today so that the 9 already watched still count, which leaves
        // one more before the count reaches 10.
        using var game = Lost(5, save =>
        {
            (save.DiomandNum, save.GetGemsTimeAD, save.LastADGetGemsDay) = (600, 9, GameClock.DayOfMonth);
            TopOut(save, 4);
        });
        var panel = game.Panel<UIFailPanel>();
        var prompt = game.Panel<UINotenoughPanel>();
        Assert.NotEqual(Color.White, panel.FailUse.Caption.Color);
        game.Photograph("lose-weapon");
        game.PressAndSettle(panel.FailUse);
        game.Photograph("notenough-video");
        game.Press(prompt.GetAD);
        game.WatchVideo();
        game.Wait(3);
        // The video adds 100 diamonds to the 600, and the caption turns white now that the price
        // can be paid.
        Assert.Equal((700, 10, Color.White), (game.SaveOnDisk.DiomandNum, game.SaveOnDisk.GetGemsTimeAD, panel.FailUse.Caption.Color));

        game.Press(panel.FailUse);
        // The weapon costs all 700 diamonds and is unlocked, but the hero keeps weapon 1 in hand.
        Assert.Equal((0, true, 1), (game.SaveOnDisk.DiomandNum, game.SaveOnDisk.WeaponInfos[6].IsUnLock, game.SaveOnDisk.CurWeaponId));
        game.Photograph("lose-sold");

        Assert.False(game.Open<UINotenoughPanel>().Obj.ActiveSelf);
        game.PressAndSettle(prompt.Close);
        // With 10 videos counted the prompt hides its offer, and a day later on the game's clock
        // it shows it again.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(game.Open<UINotenoughPanel>().Obj.ActiveSelf);
    }

    [Fact]
    public void The_vip_weapon_leads_to_the_pack_and_a_player_who_has_everything_is_offered_nothing()
    {
        using var game = Lost(5, save =>
        {
            TopOut(save, 4);
            // Leaves weapon 5 as the only one locked. Pressing the offer then opens the vip panel
            // and unlocks nothing by itself.
            save.WeaponInfos.ForEach(weapon => weapon.IsUnLock = weapon.Id != 5);
        });
        game.PressAndSettle(game.Panel<UIFailPanel>().FailUse);
        Assert.Equal((true, false), (game.IsShown<UIVipPanel>(), game.Save.WeaponInfos[4].IsUnLock));

        game.RestartWith(save => save.WeaponInfos[4].IsUnLock = true).LoseWave();
        Assert.False(game.Panel<UIFailPanel>().FailUse.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Only_a_finished_video_revives_and_muted_music_stays_muted()
    {
        using var game = Lost(6, save => (save.isBGMMute, save.CoinNum) = (true, 50));
        var panel = game.Panel<UIFailPanel>();
        game.Photograph("lose-coins");
        game.Press(panel.Revive);
        game.CloseVideo();
        game.Wait(0.5);
        // A video closed early gives nothing: the panel stays up and the wave stays lost, so
        // revive can be pressed again.
        Assert.Equal((true, GameState.Level_Lose), (panel.IsOnShow, DataMgr.gameState));

        game.Press(panel.Revive);
        game.WatchVideo();

        Assert.Equal((false, GameState.Playing, game.Save.MaxHp), (panel.IsOnShow, DataMgr.gameState, game.Player.curHp));
        Assert.True(AudioMgr.This.Get<AudioSource>().Mute);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Declining_sets_the_level_up_again_even_with_a_revive_pressed_right_after(int level, bool countsAsFirstFailure)
    {
        using var game = Lost(level);
        var panel = game.Panel<UIFailPanel>();
        game.Tap(panel.Thank);
        // Pressed while the decline is still in its pulse. The decline must win, so no video
        // starts and the level is set up again.
        game.PressAndSettle(panel.Revive);

        Assert.Equal((GameState.UnStart, level, countsAsFirstFailure), (DataMgr.gameState, game.Save.Level, game.Save.IsFristFail));
        Assert.False(game.IsShown<UIFailPanel>() || game.IsVideoShowing || game.Player.IsDead);
    }
}
