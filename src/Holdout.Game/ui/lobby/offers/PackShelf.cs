/*
 * Lays out three pack cards and fills in their amounts and prices, for pages that derive from it.
 * PackCards builds the cards and stores their buttons and labels in the fields, so it must run
 * before ShowPackTexts, which writes the figures from the pack and pricing tables into those
 * labels. No button is given a handler here; that is left to the derived page. The starter card
 * also shows the shared preview stage, which Hide puts away again.
 */
using static Holdout.Game.Kit;
using static Holdout.Game.OfferKit;

namespace Holdout.Game;

/// <summary>A page that shows the VIP pack, the starter pack and the removal of advertisements as three cards.</summary>
public abstract class PackShelf : OfferPanel
{
    /// <summary>
    /// The starter card uses this size for both the portrait and the stage's view over it, so that
    /// the two coincide.
    /// </summary>
    private const float ArtWidth = 400, ArtHeight = 440;
    private const float BuyWidth = 260;

    public PriceButton Vip = null!, Starter = null!, Noad = null!;
    public RectNode Vipobj = null!, StarerObj = null!, NoadObj = null!;
    public Text VipNum = null!, StarterNum = null!, NoadNum = null!;
    public Text OldVipNum = null!, OldStarterNum = null!;
    public Text VipGetCoinNUm = null!, VipGetDioNum = null!, StarerGetCoinNum = null!, StarerGetDioNum = null!;

    /// <summary>The preview stage's picture on the starter card.</summary>
    public RectNode StarterHero = null!;

    /// <summary>
    /// The stage is a single shared instance that doesn't belong to this page's nodes, so closing
    /// the page has to hide it explicitly.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        PlayerShowPlace.Instance.Hide();
    }

    protected void ShowPackTexts()
    {
        (VipGetCoinNUm.Value, VipGetDioNum.Value) = Amounts(Packs.Vip.Coins, Packs.Vip.Gems);
        (StarerGetCoinNum.Value, StarerGetDioNum.Value) = Amounts(Packs.Starter.Coins, Packs.Starter.Gems);
        (VipNum.Value, OldVipNum.Value) = Prices(Packs.VipPrice);
        (StarterNum.Value, OldStarterNum.Value) = Prices(Packs.StarterPrice);
        // The removal of advertisements has no former price on its card, so only its current price
        // is written.
        NoadNum.Value = Deal.Dollars(Packs.NoAdsPrice.Price);
    }

    /// <summary>
    /// Weapon, skin and ticket counts are taken from Packs while the cards are built, whereas
    /// coins, diamonds and prices start out blank and wait for ShowPackTexts.
    /// </summary>
    protected RectNode PackCards() => Column(
        Vipobj = PackCard(Tone.Diamond, "VIP Pack", Display(ArtWidth, ArtHeight, PackArt.Vip),
            Row(Tile(Icons.Weapon(Packs.VipWeaponId), "", Tone.Offer, 120), TicketsAndNoAds(Packs.VipTickets)),
            Amounts(out VipGetCoinNUm, out VipGetDioNum),
            Row(Worth(VipNum = PriceTag(), OldVipNum = FormerPrice(Theme.SmallType)).Grow(), Vip = BuyButton())),
        StarerObj = PackCard(Tone.Offer, "Starter Pack", StarterArt(),
            Row(Tile(Icons.Skin(Packs.StarterSkinId), "", Tone.Diamond, 120), TicketsAndNoAds(Packs.StarterTickets)),
            Amounts(out StarerGetCoinNum, out StarerGetDioNum),
            Row(Worth(StarterNum = PriceTag(), OldStarterNum = FormerPrice(Theme.SmallType)).Grow(), Starter = BuyButton())),
        NoadObj = Card(Row(
            Icon(Icons.NoAds, 160),
            Label("No ads", Theme.ButtonType).Align(Anchor.Left).Grow(),
            Worth(NoadNum = PriceTag()),
            Noad = BuyButton())));

    /// <summary>The hero's portrait shows while another panel has the stage.</summary>
    private RectNode StarterArt() =>
        Display(ArtWidth, ArtHeight, Icons.Skin(Packs.StarterSkinId)).With(StarterHero = PlayerShowPlace.View(ArtWidth, ArtHeight));

    private static RectNode PackCard(Tone tone, string name, RectNode art, params IHasRect[] lines) =>
        Card(tone, Row(art, Column(Title(name, Palette.Lemon)).With(lines).Gap(12).Grow()));

    /// <summary>
    /// The second tile gets no count, since the removal of advertisements is had once and not in a
    /// number.
    /// </summary>
    private static RectNode TicketsAndNoAds(int tickets) => Row(Tile((int)ItemsType.AD, tickets, 120), Tile(Icons.NoAds, size: 120));

    private static RectNode Amounts(out Text coins, out Text diamonds) => Row(
        Pill(Icon(Icons.Coin, 48), coins = Label("", Theme.SmallType)).Pad(new Insets(16, 8)),
        Pill(Icon(Icons.Diamond, 48), diamonds = Label("", Theme.SmallType)).Pad(new Insets(16, 8))).Gap(10);

    private static Text PriceTag() => Label(color: Palette.Lemon);

    /// <summary>
    /// The fixed width leaves the rest of the row to the growing part beside it, so the buttons of
    /// all three cards are equally wide.
    /// </summary>
    private static PriceButton BuyButton() => Price().Sized(BuyWidth, ButtonHeight).ShowFree();

    private static (string, string) Amounts(double coins, double diamonds) =>
        (Formats.Number(coins) + " 金币", Formats.Number(diamonds) + " 钻石");

    /// <summary>
    /// The current price comes first and the struck-out one second, as the callers unpack them.
    /// Both are plain strings, so a swap would compile and strike out the wrong price.
    /// </summary>
    private static (string, string) Prices(Class_PricingTable row) => (Deal.Dollars(row.Price), Deal.Dollars(row.OriginalPrice));
}
