/*
 * Builds the shop page as one scrolled list of sections and keeps its live controls in fields.
 * BuildLayout composes the tree in a single expression, where inline assignments and the card
 * helpers' out parameters fill those fields as each card is made. It has to run before the rest of
 * the class touches them: Init wires the taps, ReFresh writes texts and hides what no longer
 * applies, and SetContent and its siblings scroll to the kept sections. Button faces set here are
 * starting states; UpdateADTxts, for one, puts progress on those paid with videos.
 */
using static Holdout.Game.Kit;
using static Holdout.Game.OfferKit;

namespace Holdout.Game;

public sealed partial class UIShopPanel
{
    private const float HalfWidth = 490, HalfArtWidth = 438;
    private const float StripButtonWidth = 300;

    public ScrollView List = null!;
    /// <summary>
    /// Gem1 to Gem6 stand for DiamondPacks 0 to 5. Gem5 and Gem6 are built although their row is
    /// hidden, because Init wires a tap to them too; the same goes for Frozen, Boom and AdNum.
    /// </summary>
    public PriceButton Gem1 = null!, Gem2 = null!, Gem3 = null!, Gem4 = null!, Gem5 = null!, Gem6 = null!, GemAD = null!;
    public PriceButton BuyCoin = null!, Boom = null!, Frozen = null!, AdNum = null!, Offer = null!;
    /// <summary>
    /// Init hides the parent of Restore, so the button needs a row of its own: anything placed
    /// beside it would vanish as well.
    /// </summary>
    public Button Restore = null!, Aid1 = null!, Aid2 = null!;
    public Text TimeGem = null!, BuyCoinNum = null!;
    public RectNode ADGemObj = null!, GemTimeObj = null!;
    /// <summary>
    /// ChageTime shows one tag of each chest's pair and hides the other.
    /// </summary>
    public RectNode WeaponFree = null!, TowerFree = null!, WeaponGem = null!, TowerGem = null!;

    /// <summary>
    /// ReFresh hides packSection, heading included, when none of its three offers is active. The
    /// other three are scroll targets.
    /// </summary>
    private RectNode packSection = null!, supplySection = null!, diamondSection = null!, coinSection = null!;
    private Text claimsLeft = null!;

    public RectNode Content => List.Content;
    public Text ad_50002_Txt1 => Gem2.Caption;
    public Text ad_50003_Txt1 => Gem3.Caption;
    public Text ad_50004_Txt1 => Gem4.Caption;
    public Text ad_50010_Txt1 => Offer.Caption;

    // The rows that would give without limit at a press stay hidden: they would leave nothing to play for.
    protected override void BuildLayout(RectNode root) => root.With(Page(List = Scroll(
        packSection = Column(Heading("Packs"), PackCards()),
        Column(Heading("Chests"), Row(
            Aid1 = ChestCard("Weapon Chest", Icons.WeaponChest, Icons.WeaponFragments, Tone.Diamond, out WeaponFree, out WeaponGem),
            Aid2 = ChestCard("Turret Chest", Icons.TurretChest, Icons.TurretFragments, Tone.Video, out TowerFree, out TowerGem))),
        supplySection = Column(Heading("Tickets and Skills"),
            OfferCard(),
            Row(ItemCard(Freezes, out Frozen), ItemCard(AirStrikes, out Boom), ItemCard(Tickets, out AdNum)).Hidden()),
        diamondSection = Column(Heading("Diamonds"),
            FreeDiamondCard(),
            Row(DiamondCard(0, out Gem1), DiamondCard(1, out Gem2)),
            Row(DiamondCard(2, out Gem3), DiamondCard(3, out Gem4)),
            Row(DiamondCard(4, out Gem5), DiamondCard(5, out Gem6)).Hidden()),
        coinSection = Column(Heading("Coins"), CoinCard()),
        Row(Restore = Button("Restore", Tone.Plain)))));

    /// <summary>
    /// The list of prizes needs at least three sprites, since indices 1 and 2 are drawn.
    /// </summary>
    private static Button ChestCard(
        string name, Sprite chest, IReadOnlyList<Sprite> prizes, Tone tone, out RectNode free, out RectNode paid) =>
        Pressable(Card(tone,
            Label(name, Theme.ButtonType),
            Display(HalfArtWidth, 290,
                Icon(prizes[2], 116).At(Anchor.TopLeft, 14, -14), Icon(prizes[1], 116).At(Anchor.TopRight, -14, -14),
                Icon(chest, 210).At(Anchor.Bottom, 0, 6)),
            free = ChestTag(Tone.Go, Label("Free", Theme.ButtonType), Icon(Icons.RedDot, 54).Over(Anchor.TopRight, -12, -12)),
            paid = ChestTag(Tone.Plain, Icon(Icons.Diamond, 72), Label("Open", Theme.ButtonType))).Gap(14).Sized(HalfWidth, 0));

    /// <summary>Looks like a button, but the whole card is one.</summary>
    private static RectNode ChestTag(Tone tone, params IHasRect[] parts) =>
        Row(parts).On(Theme.ButtonFace(tone)).Gap(10).Pad(new Insets(0, 0, 0, Theme.ButtonLip)).Sized(0, 120);

    private static RectNode ItemCard(Reward item, out PriceButton buy) =>
        Card(Tile(item.Id, item.Count), buy = Price().ShowFree().Sized(0, 120).Wide()).Grow();

    /// <summary>
    /// The pack index counts from zero, so pack 1 fills Gem2. UpdateADTxts relies on packs 1 to 3
    /// having an AdType.
    /// </summary>
    private static RectNode DiamondCard(int pack, out PriceButton buy)
    {
        buy = Price().Sized(HalfArtWidth, 120);
        // Amount and picture are looked up by the same index, so DiamondPacks and
        // PackArt.DiamondPacks must keep the same order.
        return Card(
            Row(Icon(Icons.Diamond, 60), Label(Formats.Number(DiamondPacks[pack].Diamonds), Theme.ButtonType)).Gap(8),
            Display(HalfArtWidth, 280, PackArt.DiamondPacks[pack]),
            DiamondPacks[pack].AdType is null ? buy.ShowFree() : buy.ShowVideo()).Gap(14).Sized(HalfWidth, 0);
    }

    private RectNode OfferCard() => Card(Tone.Danger, Row(
        Display(400, 390, PackArt.Supplies),
        Column(Title("Special Offer", Palette.Lemon), Tiles(OfferItems, 150),
            Offer = Price().Sized(490, ButtonHeight).ShowVideo()).Grow()));

    /// <summary>
    /// The video button and the countdown pill fill the same group and overlap, so only one should
    /// be visible at a time. The claims text starts empty.
    /// </summary>
    private RectNode FreeDiamondCard() => Card(Tone.Go, Row(
        Display(190, 180, PackArt.FreeDiamonds),
        Column(Label($"{FreeDiamonds} Free Diamonds", Theme.BodyType + 4), claimsLeft = Label("", Theme.SmallType + 2)).Gap(4).Grow(),
        Group(StripButtonWidth, ButtonHeight,
            ADGemObj = Layer(GemAD = Price().ShowVideo().Fill()),
            GemTimeObj = Pill(Icon(Icons.Clock, 60), TimeGem = Label()).Fill(new Insets(0, 16)))));

    /// <summary>
    /// The amount stays unset until ReFresh writes it: a FlyBoxRewardMult of 500 times 1.2 reads
    /// 600.
    /// </summary>
    private RectNode CoinCard() => Card(Tone.Coin, Row(
        Display(300, 280, PackArt.Coins),
        Column(Label("Sack of Coins", Theme.BodyType + 4), Pill(Icon(Icons.Coin, 64), BuyCoinNum = Title())).Grow(),
        BuyCoin = Price().Sized(StripButtonWidth - 40, ButtonHeight)));
}
