namespace Holdout.Tests;

public class FlyingGiftTests
{
    [Fact]
    public void Each_kind_of_gift_pays_once_and_is_saved()
    {
        using var game = TestGame.AtLevel(6);
        HashSet<Type> kinds = [];
        for (int claims = 1; kinds.Count < 3; claims++)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            game.WaitUntil(() => game.Hud.Gift is not null);
            FlyingGift gift = game.Hud.Gift!;
            game.Wait(5);
            if (kinds.Add(gift.GetType())) game.Photograph("hud-" + gift.GetType().Name);
            Assert.Equal(gift switch { CoinGift => 320, TowerGift => 2, _ => 1 }, gift.Reward.Count);
            int before = Held(game.Save, gift.Reward);

            game.Press(gift.button);
            game.WatchVideo();
            Assert.Equal((before + gift.Reward.Count, claims), (Held(game.SaveOnDisk, gift.Reward), game.SaveOnDisk.GiftTime));
            Assert.False(gift.button.IsRunning);
            game.Wait(3);
            Assert.Null(game.Hud.Gift);
        }
    }

    [Fact]
    public void A_gift_that_is_missed_or_sent_off_by_go_is_followed_a_minute_later()
    {
        using var game = TestGame.AtLevel(6);
        game.WaitUntil(() => game.Hud.Gift is not null);
        game.Wait(15.8);
        Assert.NotNull(game.Hud.Gift);
        game.Wait(0.3);
        Assert.Null(game.Hud.Gift);
        Assert.InRange(DataMgr.GetCoinTime - GameClock.Now, 59, 60);

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.WaitUntil(() => game.Hud.Gift is not null);
        game.PressGo();
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(1);
        Assert.Equal((null, 0), (game.Hud.Gift, game.Save.GiftTime));
    }

    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(6, 20, true)]
    public void No_gift_comes_before_level_six_or_after_twenty_in_a_day(int level, int claimed, bool comesTomorrow)
    {
        using var game = TestGame.AtLevel(level, prepare: save => (save.GiftDay, save.GiftTime) = (GameClock.DayOfMonth, claimed));
        game.Wait(7);
        Assert.Null(game.Hud.Gift);
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(0.1);
        Assert.Equal(comesTomorrow, game.Hud.Gift is not null);
    }

    private static int Held(PlayerData save, Reward reward) =>
        reward.IsTurretFragment ? save.GuardBatteryInfos[reward.Number - 1].UpGradeNum
        : reward.IsWeaponFragment ? save.WeaponInfos[reward.Number - 1].UpGradeNum
        : save.CoinNum;
}
