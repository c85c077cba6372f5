/*
 * Holds the layout, wiring and purchase path of a popup that sells one pack for videos. A derived
 * class builds its window with Frame, which fills the button and text fields, and supplies AdType,
 * UpdateMes and Grant. Each Show pops the window in and has UpdateMes refresh it, for which
 * ShowFigures writes balance, contents and price. A press on Buy plays one video, and the last one
 * needed queues Grant.
 */
using static Holdout.Game.Kit;
using static Holdout.Game.OfferKit;

namespace Holdout.Game;

/// <summary>What the starter popup and the VIP popup share: one pack, paid with videos, under the player's balance.</summary>
public abstract class PackPopup : OfferPanel
{
    protected const float ArtWidth = 800, ArtHeight = 500;

    public Button Close = null!, GemPro = null!;
    public PriceButton Buy = null!;
    public Text GetCoinNum = null!, GetDioNum = null!, LastBuy = null!;
    public Text Coinnum = null!, DioNum = null!;

    /// <summary>The former price with its caption, and the button.</summary>
    protected RectNode Checkout = null!;

    public Text NowBuy => Buy.Caption;

    /// <summary>
    /// Keys both the progress on the button and the video that a press plays, so the two stay in
    /// step.
    /// </summary>
    protected abstract string AdType { get; }

    public override void Init()
    {
        base.Init();
        Close.OnTap(Btn_Close);
        Buy.OnTap(Btn_Buy);
        GemPro.OnTap(Btn_GemsPro);
    }

    public override void Show()
    {
        base.Show();
        PopIn();
        UpdateMes();
        AdSdkController.Instance.ShowInsertAd();
    }

    public abstract void UpdateMes();

    public void UpdateADTxt() => Buy.ShowProgress(AdType);

    /// <summary>
    /// Runs from Deal.Queue in a later frame step, which saves the player's data afterwards, so an
    /// override needn't save.
    /// </summary>
    protected abstract void Grant();

    protected void ShowFigures(double coins, double diamonds, double formerPrice)
    {
        (Coinnum.Value, DioNum.Value) = (Formats.Number(Save.CoinNum), Formats.Number(Save.DiomandNum));
        (GetCoinNum.Value, GetDioNum.Value) = (Formats.Number(coins), Formats.Number(diamonds));
        LastBuy.Value = Deal.Dollars(formerPrice);
        UpdateADTxt();
    }

    protected PopupFrame Frame(string title, RectNode art, int tickets, params IHasRect[] perks)
    {
        // The zero counts are placeholders until ShowFigures writes the pack's amounts; the ticket
        // count is final here.
        ItemTile coins = Tile((int)ItemsType.coin, 0, 185), diamonds = Tile((int)ItemsType.gem, 0, 185);
        (GetCoinNum, GetDioNum) = (coins.Count, diamonds.Count);
        ItemTile noAds = Tile(Icons.NoAds, "No ads", Tone.Plain, 185);
        noAds.Count.Align(Anchor.Center).FontSize = Theme.SmallType + 2;
        noAds.Icon.Fill(new Insets(20, 18, 20, 50));
        return Popup(title, onClose: out Close,
            Row(Pill(Icon(Icons.Coin, 56), Coinnum = Label()), Pill(Icon(Icons.Diamond, 56), DioNum = Label()),
                GemPro = SquareButton(Icons.Plus, Tone.Go, 84)),
            art,
            Column(perks).Gap(8),
            Row(coins, diamonds, Tile((int)ItemsType.AD, tickets, 185), noAds),
            Checkout = WasAndNow(out LastBuy, Buy = Price()));
    }

    private void Btn_Close() => Press(Close, ShrinkAway);

    private void Btn_Buy() => Press(Buy, () => Deal.ForVideos(AdType, Grant, UpdateADTxt));

    /// <summary>
    /// The shop has to be open before SetContent scrolls it. Unlike the tab bar's counters, this
    /// way in doesn't check the level.
    /// </summary>
    private void Btn_GemsPro()
    {
        CloseSelf();
        UIMainPanel.Instance.OpenShop();
        UIShopPanel.Instance.SetContent();
    }
}
