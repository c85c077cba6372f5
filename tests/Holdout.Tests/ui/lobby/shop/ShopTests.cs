/*
 * Buys from the shop page and checks prices, video counts, daily limits and what the shelf shows
 * afterwards. EnterShop presses the shop button of the main panel, then Buy scrolls to a button,
 * presses it and compares the save on disk with the holdings from before. Time limits are tested
 * by moving the game's clock and then letting the game run briefly, so that the page can catch up.
 * The hidden rows and the stage shared with the chest page are covered too.
 */
using static Holdout.Tests.Shopping;

namespace Holdout.Tests;

public class ShopTests
{
    [Fact]
    public void The_shop_from_end_to_end()
    {
        // The tower chest has 600 seconds left to wait, so its diamond button must show instead of
        // the free one.
        using var game = Customer(prepare: save =>
            (save.IsTowerChestFree, save.TowerChestStartTime, save.TowerChestEndTime) = (false, GameClock.Now, GameClock.Now + 600));
        var shop = game.EnterShop();
        Text[] texts =
            [shop.NoadNum, shop.StarterNum, shop.OldStarterNum, shop.VipNum, shop.OldVipNum, shop.VipGetCoinNUm, shop.StarerGetDioNum];
        Assert.Equal(["$4.99", "$6.99", "$25.99", "$9.99", "$35.99", "1888 金币", "50 钻石"], texts.Select(text => text.Value));
        Assert.True(shop.WeaponFree.ActiveSelf && shop.TowerGem.ActiveSelf && !shop.TowerFree.ActiveSelf);
        // ActiveInHierarchy also counts a button as hidden when only a parent is switched off,
        // which is how these rows are put away.
        Button[] hidden = [shop.Gem5, shop.Gem6, shop.Boom, shop.Frozen, shop.AdNum, shop.Restore];
        Assert.DoesNotContain(hidden, button => button.Node.ActiveInHierarchy);

        for (int page = 1; page <= 4; page++)
        {
            game.Photograph($"shop-{page}");
            game.Wheel(new Vector2(540, 960), -8);
            game.Wait(1);
        }
        Assert.Equal(shop.List.MaxOffset, shop.List.Offset, 1f);

        // One jump ends both waits: 49 hours outlast the chest's ten minutes and the starter
        // offer's two days.
        game.Clock.Advance(TimeSpan.FromHours(49));
        game.Wait(1.1);
        Assert.True(shop.TowerFree.ActiveSelf);
        Assert.False(game.Save.isStarer || shop.StarerObj.ActiveSelf);
    }

    [Fact]
    public void Each_counter_opens_the_shop_at_its_goods()
    {
        using var game = Customer();
        var (frame, shop) = (UIMainPanel.Instance, UIShopPanel.Instance);
        foreach (var (counter, goods) in new[] { (frame.CoinBtn, shop.BuyCoin), (frame.AdBtn, shop.Offer), (frame.GemBtn, shop.Gem4) })
        {
            game.Press(counter);
            // The hit test at the centre finds the goods only if the list has scrolled them into
            // view and nothing covers them. The shop stays open between rounds, so later counters
            // are pressed from inside it.
            Assert.Same(goods, game.World.UI.ControlAt(goods.RectNode.ScreenRect.Center));
        }
    }

    [Fact]
    public void Diamond_packs_cost_their_videos_until_the_limit_of_the_day()
    {
        using var game = Customer();
        var shop = game.EnterShop();
        game.Buy(shop.Gem1, videos: 1, new(Diamonds: 100));
        // Buy has already found the 100 diamonds on disk, but the counter stays at 30 until they
        // have flown in.
        Assert.Equal("30", UIMainPanel.Instance.Gem.Value);
        game.Wait(FlyIn.Seconds + 0.2);
        Assert.Equal("130", UIMainPanel.Instance.Gem.Value);
        Assert.Equal("+100", game.World.Root.FindInChildren<UpMes>()!.UpText.Value);

        game.Buy(shop.Gem3, videos: 3, new(Diamonds: 1000));
        game.Buy(shop.Gem4, videos: 5, new(Diamonds: 2700));
        game.Buy(shop.Gem2, videos: 2, new(Diamonds: 500));
        // One video is watched to the end and the next is closed early. Only the first counts, so
        // the text stays at 1/2 and a single further video completes the second purchase.
        game.Reach(shop.Gem2);
        game.WatchVideo();
        game.Reach(shop.Gem2);
        game.CloseVideo();
        Assert.Equal("1/2", shop.ad_50002_Txt1.Value);
        game.Buy(shop.Gem2, videos: 1, new(Diamonds: 500));
        // Two purchases of this pack use up the day, so a third press must give nothing.
        game.Buy(shop.Gem2, videos: 0, default);
        Assert.Equal(("0/2", Tone.Disabled), (shop.ad_50002_Txt1.Value, shop.Gem2.Tone));
    }

    [Fact]
    public void Free_diamonds_come_every_five_minutes_and_eleven_times_a_day_and_the_video_leaves_the_tickets_alone()
    {
        // Ten claims are already used today, which leaves one of eleven. The three tickets are
        // there to show up as a loss if the video were paid for with one.
        using var game = Customer(prepare: save => (save.AdNum, save.GemADTime, save.GemDay) = (3, 10, GameClock.DayOfMonth));
        var shop = game.EnterShop();
        game.Buy(shop.GemAD, videos: 1, new(Diamonds: 10));
        Assert.Equal("00:05:00", shop.TimeGem.Value);
        Assert.False(shop.ADGemObj.ActiveSelf);
        game.Wait(0.3);
        game.Photograph("shop-free-diamonds");

        game.Clock.Advance(TimeSpan.FromSeconds(301));
        game.Wait(1.1);
        Assert.True(shop.ADGemObj.ActiveSelf && !shop.GemTimeObj.ActiveSelf && !game.SaveOnDisk.OpenGemTime);
        // The five minutes are over, but the eleventh claim is spent, so the press gives nothing.
        game.Buy(shop.GemAD, videos: 0, default);

        // On the next day the count starts afresh, so this claim is saved as 1 and not 12.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(ButtonAnimation.ShakeSeconds);
        game.Buy(shop.GemAD, videos: 1, new(Diamonds: 10));
        Assert.Equal(1, game.SaveOnDisk.GemADTime);
    }

    [Fact]
    public void The_test_reward_claims_the_free_diamonds()
    {
        using var game = Customer();
        AdSdkController.Instance.TestGetReward();
        game.Frames(2);
        // The 30 diamonds at the start and the reward of 10 make 40, and the five-minute wait
        // begins although the shop was never entered.
        Assert.Equal((40, true), (game.SaveOnDisk.DiomandNum, game.SaveOnDisk.OpenGemTime));
        Assert.False(PlayerShowPlace.Instance.Camera.ActiveSelf);
    }

    /// <summary>
    /// The amounts fit 96 × (level − 2): 3 × 96 = 288 and 8 × 96 = 768. Level 501 gets 498 × 96 =
    /// 47808, the figure for level 500.
    /// </summary>
    [Theory]
    [InlineData(5, 288)]
    [InlineData(10, 768)]
    [InlineData(501, 47808)]
    public void Fifty_diamonds_buy_coins_by_the_level(int level, int coins)
    {
        // With 99 diamonds one purchase leaves 49, a single diamond short of the next, so the
        // second press must change nothing.
        using var game = Customer(level, save => save.DiomandNum = 99);
        var shop = game.EnterShop();
        Assert.Equal($"{coins}", shop.BuyCoinNum.Value);
        game.Buy(shop.BuyCoin, videos: 0, new(coins, Diamonds: -50));
        Assert.Equal("49", UIMainPanel.Instance.Gem.Value);
        game.Buy(shop.BuyCoin, videos: 0, default);
    }

    [Fact]
    public void The_special_offer_costs_three_videos_and_the_hidden_rows_nothing()
    {
        using var game = Customer();
        var shop = game.EnterShop();
        game.Buy(shop.Offer, videos: 3, new(Tickets: 2, Freezes: 2, AirStrikes: 2));

        (Button Button, Holdings Goods)[] hidden =
        [
            (shop.Gem5, new(Diamonds: 8000)), (shop.Gem6, new(Diamonds: 22000)),
            (shop.Boom, new(AirStrikes: 2)), (shop.Frozen, new(Freezes: 2)), (shop.AdNum, new(Tickets: 2)),
        ];
        foreach (var (button, goods) in hidden)
        {
            // The row to switch on is two levels above its button; without this the button could
            // not be pressed.
            button.Node.Parent!.Parent!.SetActive(true);
            game.Buy(button, videos: 0, goods);
        }
        game.Photograph("shop-hidden-rows");
    }

    [Fact]
    public void Each_pack_is_granted_once_and_leaves_the_shelf()
    {
        using var game = Customer();
        var shop = game.EnterShop();
        // This pack adds nothing that Holdings counts, so its flag is checked on its own.
        game.Buy(shop.Noad, videos: 0, default);
        Assert.True(game.SaveOnDisk.NoAd);

        game.Buy(shop.Starter, videos: 0, StarterPack);
        AssertStarter(game.SaveOnDisk);

        game.Buy(shop.Vip, videos: 4, VipPack);
        AssertVip(game.SaveOnDisk);
        Assert.Equal($"{game.Save.CoinNum}", UIMainPanel.Instance.Coin.Value);

        // After the restart the shelf is built from the save, so the packs must stay away without
        // being bought again.
        shop = game.KillAndRestart().EnterShop();
        Assert.False(shop.Vipobj.ActiveSelf || shop.StarerObj.ActiveSelf || shop.NoadObj.ActiveSelf);
        game.Photograph("shop-packs-owned");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shop_leaves_the_stage_to_the_chest_page_and_takes_it_back(bool weapons)
    {
        using var game = Customer();
        var (shop, stage) = (game.EnterShop(), PlayerShowPlace.Instance);
        game.Reach(weapons ? shop.Aid1 : shop.Aid2);
        Assert.IsType<UIChestPanel>(game.TopPanel);

        // A refresh of the shop underneath must not take the stage from the open chest page.
        stage.ShowChest(weapons);
        shop.ReFresh();
        Assert.True(stage.ChestRoot.ActiveSelf);

        // Once the chest page is closed, the shop has to bring the player back on stage by itself,
        // without another call to ReFresh.
        UIManager.Instance.ClosePanel(PanelType.UIChestPanel);
        game.Frames();
        Assert.True(stage.PlayerRoot.ActiveSelf && stage.Camera.ActiveSelf);
    }
}
