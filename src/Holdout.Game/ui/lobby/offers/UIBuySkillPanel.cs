/*
 * Sells one fixed bundle from a popup. A press on the buy button goes through Deal.ForVideos,
 * which is handed Grant to pay out and UpdateTxt to redraw the progress caption. Init draws that
 * caption for the first time, while Show fills in the old price and asks for a native ad. The
 * tiles and the payout read the same Items array, so what is shown and what is granted change
 * together.
 */
using static Holdout.Game.Kit;
using static Holdout.Game.OfferKit;

namespace Holdout.Game;

/// <summary>Offers diamonds and skill charges for two videos, as often as the player likes.</summary>
public sealed class UIBuySkillPanel : OfferPanel
{
    private const string AdType = "50007";
    /// <summary>
    /// The number in AdType again, here as the key into PricingTable.list for the price written to
    /// Last.
    /// </summary>
    private const int PriceId = 50007;

    public static UIBuySkillPanel Instance = null!;

    private static readonly Reward[] Items = [new(ItemsType.gem, 350), new(ItemsType.Frozen, 2), new(ItemsType.Boom, 2)];

    public Button Close = null!;
    public PriceButton Buy = null!;
    public Text Last = null!;

    public Text Now => Buy.Caption;

    public override void Init()
    {
        base.Init();
        Instance = this;
        Close.OnTap(Btn_Close);
        Buy.OnTap(Btn_Buy);
        UpdateTxt();
    }

    public override void Show()
    {
        base.Show();
        PopIn();
        Last.Value = Deal.Dollars(PricingTable.list[PriceId].OriginalPrice);
        AdSdkController.Instance.ShowNativeAd();
    }

    public void UpdateTxt() => Buy.ShowProgress(AdType);

    protected override void BuildLayout(RectNode root) => root.With(Popup("Item Pack", onClose: out Close,
        Display(800, 480, PackArt.Items).With(Sticker("HOT")),
        Label("Freeze the horde, then bomb it!"),
        Tiles(Items, 200),
        WasAndNow(out Last, Buy = Price())));

    private void Btn_Close() => Press(Close, () =>
    {
        AdSdkController.Instance.ShowInsertAd();
        CloseSelf();
    });

    private void Btn_Buy() => Press(Buy, () => Deal.ForVideos(AdType, Grant, UpdateTxt));

    private void Grant()
    {
        Packs.GrantItems(Items);
        CloseSelf();
    }
}
