/*
 * Sells packs, items and skins through popup panels, by pressing their buttons in a running game
 * and then reading the panels, the counters and the save. A test starts a game with Customer or
 * TestGame.AtLevel, opens a panel and hands its button to Buy, which presses once per video, or
 * once when videos is 0, and compares the gain with the goods named. Goods of default mean that
 * the holdings must stay as they were. Panels and managers are reached through static instances,
 * so the steps of a test share one state and depend on their order.
 */
using static Holdout.Tests.Shopping;

namespace Holdout.Tests;

public class OfferTests
{
    [Fact]
    public void The_starter_pack_costs_one_video_and_takes_its_pad_away()
    {
        using var game = Customer();
        var popup = game.Open<UIStarterPanel>();
        Assert.Equal(("999", "50", "$25.99"), (popup.GetCoinNum.Value, popup.GetDioNum.Value, popup.LastBuy.Value));
        game.Photograph("starter");

        game.Buy(popup.Buy, videos: 1, StarterPack);
        AssertStarter(game.SaveOnDisk);
        // The flags are joined by "or", so this holds only if the popup is closed, its button is
        // dead and the stage camera is off.
        Assert.False(game.IsShown<UIStarterPanel>() || popup.Buy.Interactable || PlayerShowPlace.Instance.Camera.ActiveSelf);
        Assert.DoesNotContain(game.Map.Node.FindAllInChildren<StaterEnv>(), pad => pad.IsRunning);
        Assert.False(UIHomePanel.Instance.Stater.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_expired_starter_offer_leaves_neither_pad_nor_entry(bool seenByShopFirst)
    {
        using var game = TestGame.AtLevel(12, openRooms: 4);
        var pad = game.OnMap<StaterEnv>(pad => pad.IsRunning);
        Assert.True(UIHomePanel.Instance.Stater.IsRunning);

        // Three days outlast the two that a new player's starter offer runs. The shop is then
        // opened before the game has run on, or not at all, and both ways must end alike.
        game.Clock.Advance(TimeSpan.FromDays(3));
        if (seenByShopFirst) UIMainPanel.Instance.OpenShop();
        game.Wait(1.1);
        Assert.False(game.Save.isStarer || pad.IsRunning || UIHomePanel.Instance.Stater.Node.ActiveSelf);
    }

    [Fact]
    public void The_vip_popup_and_the_shop_count_the_same_four_videos()
    {
        using var game = Customer();
        var popup = game.Open<UIVipPanel>();
        game.Photograph("vip");
        // One video of four grants nothing yet, hence the default goods.
        game.Buy(popup.Buy, videos: 1, default);

        game.Press(popup.GemPro);
        var shop = UIShopPanel.Instance;
        Assert.True(game.IsShown<UIShopPanel>() && game.IsShown<UIMainPanel>() && !game.IsShown<UIVipPanel>());
        Assert.Equal((PanelNow.Shop, "1/4"), (UIMainPanel.Instance.PanelNow, shop.Vip.Caption.Value));
        game.Buy(shop.Vip, videos: 1, default);
        game.Press(UIMainPanel.Instance.Home);

        game.Open<UIVipPanel>();
        // One video from the popup and one from the shop make 2/4, so both count in the same
        // place. The two videos that follow complete the four, and Buy checks before each press
        // that nothing came early.
        Assert.Equal("2/4", popup.NowBuy.Value);
        game.Buy(popup.Buy, videos: 2, VipPack);
        AssertVip(game.SaveOnDisk);
        Assert.True(popup.BuyText.Node.ActiveInHierarchy && !popup.Buy.Node.ActiveInHierarchy);
        game.Wait(4);
        game.Photograph("vip-owned");

        game.Press(popup.Close);
        game.Wait(0.2);
        Assert.False(game.IsShown<UIVipPanel>());
    }

    [Fact]
    public void The_remove_ads_page_closes_with_each_grant_and_saves_it()
    {
        using var game = Customer();
        var page = game.Open<UIRemoveadPanel>();
        game.Photograph("remove-ads");
        game.Press(page.Close);
        Assert.False(game.IsShown<UIRemoveadPanel>());

        // The rounds build on one save: NoAd stays set after the first, and 0 videos still means
        // one press. The packs are checked again after the loop, so a later grant must not undo an
        // earlier one.
        foreach (var (button, videos, goods) in new[] { (page.Noad, 1, default), (page.Starter, 1, StarterPack), (page.Vip, 0, VipPack) })
        {
            game.Open<UIRemoveadPanel>();
            game.Buy(button, videos, goods);
            Assert.True(game.SaveOnDisk.NoAd && !game.IsShown<UIRemoveadPanel>());
        }
        AssertStarter(game.SaveOnDisk);
        AssertVip(game.SaveOnDisk);
    }

    [Fact]
    public void The_gift_packs_take_turns_by_claim_and_by_clock()
    {
        using var game = Customer(7, _ => GameManager.StartGiftWindow(first: true));
        var page = game.Open<UINoadPanel>();
        // The last digit of the seconds is left open because the clock runs on: 50 to 59 seconds
        // pass.
        Assert.StartsWith("剩余:11H59M5", page.AD1Text.Value);
        game.Photograph("gift-1");
        game.Buy(page.Btn1, videos: 0, new(Coins: 10000, Diamonds: 500, Tickets: 30));
        // A customer starts with 30 diamonds, so the gift of 500 makes 530. IsOneGift turns false
        // as the turn passes to the second gift.
        Assert.Equal(("530", false), (UIMainPanel.Instance.Gem.Value, game.SaveOnDisk.IsOneGift));
        // Claiming the first gift gives the second one 43200 seconds, which is twelve hours.
        Assert.Equal(GameClock.Now + 43200, game.SaveOnDisk.GiftPayTime2End);

        game.Open<UINoadPanel>();
        game.Photograph("gift-2");
        game.Buy(page.Btn2, videos: 0, new(Tickets: 8, Freezes: 10, AirStrikes: 10));

        game.Open<UINoadPanel>();
        Assert.True(page.Noad1.ActiveSelf);
        // Here the turn passes by time alone: thirteen hours outlast the window of twelve while
        // the page stays open.
        game.Clock.Advance(TimeSpan.FromHours(13));
        game.Wait(0.1);
        Assert.True(page.Noad2.ActiveSelf && !page.Noad1.ActiveSelf);
        game.Press(page.Close);
        Assert.False(game.IsShown<UINoadPanel>());
    }

    [Fact]
    public void The_item_pack_remembers_its_first_video_over_a_restart()
    {
        using var game = Customer();
        var offer = game.Open<UIBuySkillPanel>();
        game.Photograph("item-pack");
        game.Buy(offer.Buy, videos: 1, default);
        game.Press(offer.Close);
        Assert.False(game.IsShown<UIBuySkillPanel>());

        // The panel has to be fetched again after the restart, and the 1/2 it shows can only come
        // from what was saved.
        offer = game.KillAndRestart().Open<UIBuySkillPanel>();
        Assert.Equal(("1/2", "$7.59"), (offer.Now.Value, offer.Last.Value));
        game.Buy(offer.Buy, videos: 1, new(Diamonds: 350, Freezes: 2, AirStrikes: 2));
        Assert.Equal(("0/2", false), (offer.Now.Value, game.IsShown<UIBuySkillPanel>()));
    }

    [Fact]
    public void A_skin_offer_names_the_bonus_and_the_price()
    {
        using var game = Customer();
        foreach (var (skin, line) in new[] { (2, "攻击+3% 500"), (3, "射速+3% 500"), (4, "速度+4% 800"), (6, "敌人速度-3% 500") })
        {
            var offer = OfferSkin(game, skin);
            // Name, bonus and price are joined into one string to compare a row at once. Up2 must
            // be hidden, as these skins have a single bonus.
            Assert.Equal((line, false), ($"{offer.Up1Name.Value}{offer.Up1Num.Value} {offer.GemNum.Value}", offer.Up2.ActiveSelf));
            game.Photograph($"skin-try-{skin}");
        }
    }

    /// <summary>
    /// The skin costs 500, so the rows stand one diamond below the price and exactly on it.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void Unlocking_a_skin_takes_its_price_and_starts_the_wave(int diamonds, bool isBought)
    {
        using var game = Customer(prepare: save => save.DiomandNum = diamonds);
        game.Buy(OfferSkin(game, 2).Unlock, videos: 0, new(Diamonds: isBought ? -500 : 0));
        // Skin ids count from 1 and playerInfos from 0, so skin 2 is at index 1.
        Assert.Equal((isBought, isBought ? 2 : 1), (game.SaveOnDisk.playerInfos[1].IsUnlock, game.SaveOnDisk.CurPlayerId));
        Assert.Equal(isBought, GameManager.Instance.IsWaveRunning);
        Assert.Equal(!isBought, game.IsShown<UISkinTryPanel>() && game.IsShown<UINotenoughPanel>());
    }

    [Fact]
    public void A_borrowed_skin_lasts_one_level_and_lends_its_looks_but_not_its_bonus()
    {
        using var game = Customer();
        game.Buy(OfferSkin(game, 4).Try, videos: 1, default);
        Assert.Equal((true, 4, true), (DataMgr.IstrySkin, DataMgr.TrySkinID, GameManager.Instance.IsWaveRunning));
        Assert.StartsWith("Player4", game.Player.PlayerTra!.Name);
        // The offer for skin 4 promises speed, yet a borrowed one must leave the run speed at its
        // base value.
        Assert.Equal(PlayerStats.RunSpeed, game.Player.JoyMove.runSpeed);
        game.WinWave();
        Assert.Equal((false, false, 1), (DataMgr.IstrySkin, game.Save.playerInfos[3].IsUnlock, game.Save.CurPlayerId));
        Assert.StartsWith("Player1", game.Player.PlayerTra!.Name);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void Declining_a_skin_starts_the_wave_and_calls_off_a_press_under_way(int level)
    {
        // The player can just afford the skin, so 500 diamonds left at the end prove that the
        // tapped unlock never went through.
        using var game = Customer(level, save => save.DiomandNum = 500);
        var offer = OfferSkin(game, 2);
        game.Tap(offer.Unlock);
        game.Press(offer.Close);
        Assert.True(GameManager.Instance.IsWaveRunning && !DataMgr.IsPause && !game.IsShown<UISkinTryPanel>());
        Assert.Equal(500, game.Save.DiomandNum);
    }

    [Fact]
    public void Going_for_diamonds_from_the_skin_offer_leaves_a_way_back_to_go()
    {
        using var game = Customer();
        // The pauses keep a press from being set aside as the second of a double click. With only
        // 30 diamonds, the unlock leads to the panel that offers more.
        game.Wait(0.5);
        game.Press(UIHomePanel.Instance.Go);
        game.Wait(0.3);
        game.Press(UISkinTryPanel.Instance.Unlock);
        game.Wait(0.3);
        game.Press(UINotenoughPanel.Instance.More);
        Assert.True(game.IsShown<UIShopPanel>() && !game.IsShown<UISkinTryPanel>() && PlayerShowPlace.Instance.Camera.ActiveSelf);

        game.Press(UIMainPanel.Instance.Home);
        game.Wait(0.5);
        game.Press(UIHomePanel.Instance.Go);
        Assert.True(game.IsShown<UISkinTryPanel>());
    }

    /// <summary>
    /// Opens the panel first and then sets the skin, so the test does not depend on which one the
    /// panel would pick itself.
    /// </summary>
    private static UISkinTryPanel OfferSkin(TestGame game, int skin)
    {
        var offer = game.Open<UISkinTryPanel>();
        offer.ShowSkin(skin);
        game.Wait(0.2);
        return offer;
    }
}
