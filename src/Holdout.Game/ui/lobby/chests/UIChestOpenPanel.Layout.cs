/*
 * Builds the node tree of the chest opening and, while doing so, fills the fields through which
 * the opening is run. The card view and the summary lie in one area on top of each other, so the
 * panel shows one and hides the other. Skip, Next and Close share a row along the bottom and are
 * shown as the opening needs them. Init binds the buttons straight after its base call, so the
 * tree must be built by then.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class UIChestOpenPanel
{
    private const float StageWidth = 1000, StageHeight = 640;
    private const float ResultHeight = 730;

    /// <summary>
    /// In an expression Mes is this node; where a type is expected, the same name still means the
    /// struct of one draw.
    /// </summary>
    public RectNode Model = null!, UIAll = null!, Mes = null!, All = null!;
    public Text Bigname = null!, AllNum = null!, OneText = null!, TenText = null!;
    public Image Icon = null!;
    public Button Close = null!, Skip = null!, Next = null!;
    public PriceButton Again = null!;

    private RectNode card = null!, summary = null!;
    private Text title = null!, progress = null!, diamonds = null!;

    protected override void BuildLayout(RectNode root) => root.With(
        Page(
            Model = PlayerShowPlace.View(StageWidth, StageHeight).With(Ribbon(title = Title(), width: 560).Over(Anchor.Top, 0, 10)),
            Group(0, 60, OneText = Label("Open x1", color: Palette.Mist), TenText = Label("Open x10", color: Palette.Mist)).Wide(),
            Group(StageWidth, ResultHeight, UIAll = CardView(), summary = Summary())),
        Pill(Icon(Icons.Diamond, 60), diamonds = Label()).At(Anchor.TopRight, -24, -24),
        Row(Skip = Button("Skip", Tone.Plain).Sized(340, 140), Next = Button("Next", Tone.Go).Sized(440, 140),
            Close = Button("Close", Tone.Plain).Sized(440, 140).Named(UIManager.CloseButtonName)).Across(Anchor.Bottom, 140, 90));

    /// <summary>
    /// Rays and card sit together in Mes, so that one tween scales both; progress lies outside it
    /// and keeps its size.
    /// </summary>
    private RectNode CardView() => Layer(
        Mes = Group(440, ResultHeight,
            Rays(900),
            card = Card(
                Bigname = Title().Sized(380, 80),
                Icon = Icon(null, 310),
                Pill(Label("+", Theme.TitleType, Palette.Lemon), AllNum = Title("", Palette.Lemon)).Gap(2).Pad(new Insets(50, 6)))
                .Gap(10).Sized(440, 0)),
        progress = Label().Over(Anchor.Bottom, 0, 30));

    /// <summary>Again lies well clear of Next, so that one click too many through the cards spends nothing.</summary>
    private RectNode Summary() => Column(
        Heading("Fragments won"),
        Well(All = Grid(4, ChestItem.Size, ChestItem.Size)).Sized(StageWidth, 0),
        Again = Price("Open again").Sized(440, 156)).Fill();
}
