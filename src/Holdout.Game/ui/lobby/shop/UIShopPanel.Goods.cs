/*
 * Answers the presses on the shop's goods other than diamonds. A handler pulses its button and
 * then takes one of a few ways: Deal.Queue for goods given at a press, Deal.ForVideos for those
 * earned with videos, Purse for coins bought with diamonds, or the chest page. Grants that go
 * through Deal are wrapped by AndRefresh, so the shop is refreshed after them.
 */
namespace Holdout.Game;

// Everything on the shelves but diamonds.
public sealed partial class UIShopPanel
{
    private const int CoinOfferDiamonds = 50;
    private const string OfferAdType = "50010";

    private static readonly Reward Tickets = new(ItemsType.AD, 2);
    private static readonly Reward Freezes = new(ItemsType.Frozen, 2);
    private static readonly Reward AirStrikes = new(ItemsType.Boom, 2);
    /// <summary>
    /// Must stay below the three rewards, as static fields are initialised in the order of the
    /// text. A changed count applies to the single item and the offer alike.
    /// </summary>
    private static readonly Reward[] OfferItems = [Tickets, Freezes, AirStrikes];

    private void Btn_Vip() => Vip.Pulse(() => Deal.ForVideos(Packs.VipAdType, AndRefresh(Packs.GrantVip), UpdateADTxts));

    private void Btn_Starter() => Starter.Pulse(() =>
    {
        // A second press can begin in the frame before the first one's grant hides the card.
        if (Save.isStarer) Deal.Queue(AndRefresh(Packs.GrantStarter));
    });

    private void Btn_Noad() => Noad.Pulse(() => Deal.Queue(AndRefresh(() =>
    {
        Packs.GrantNoAds();
        GameManager.Instance.CoinChange();
        GameManager.Instance.DiomandChange();
    })));

    private void Btn_BuyCoin() => BuyCoin.PulseOrRefuse(Purse.HasDiamonds(CoinOfferDiamonds), BuyCoins);

    private void BuyCoins()
    {
        // The balance can change between the press and this call, so the payment itself decides;
        // if it fails, nothing is granted or saved.
        if (!Purse.TryPay(diamonds: CoinOfferDiamonds)) return;
        Packs.GrantItems(new Reward(ItemsType.coin, Buycoindata));
        DataMgr.SavePlayerData();
    }

    private void ShowCoinPrice() => BuyCoin.ShowDiamonds(CoinOfferDiamonds, Purse.HasDiamonds(CoinOfferDiamonds));

    private void Btn_Frozen() => Frozen.Pulse(() => Deal.Queue(GrantOf(Freezes)));

    private void Btn_Boom() => Boom.Pulse(() => Deal.Queue(GrantOf(AirStrikes)));

    private void Btn_AdNum() => AdNum.Pulse(() => Deal.Queue(GrantOf(Tickets)));

    private void Btn_Offer() => Offer.Pulse(() => Deal.ForVideos(OfferAdType, GrantOf(OfferItems), UpdateADTxts));

    private void Btn_Aid1() => Press(Aid1, () => OpenChestPage(weapons: true));

    private void Btn_Aid2() => Press(Aid2, () => OpenChestPage(weapons: false));

    /// <summary>Nothing is bought through a store, so there is nothing to restore.</summary>
    private void Btn_Restore() => Restore.Pulse(() => { });

    private static void OpenChestPage(bool weapons)
    {
        UIManager.Instance.ShowPanel(PanelType.UIChestPanel);
        UIChestPanel.Instance.UpdateMes(weapons);
    }

    /// <summary>
    /// Only builds the action; the items are granted when Deal runs it.
    /// </summary>
    private Action GrantOf(params Reward[] items) => AndRefresh(() => Packs.GrantItems(items));

    /// <summary>
    /// Joined delegates run in order, so ReFresh comes after the grant and can show its result.
    /// </summary>
    private Action AndRefresh(Action grant) => grant + ReFresh;
}
