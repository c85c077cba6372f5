using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class UIFailPanel
{
    private const float OfferHeight = 210;

    public Text Lv = null!, IconMes = null!, MesLv = null!;
    public Image Icon = null!;
    public Button Revive = null!, Thank = null!;
    public PriceButton FailUse = null!;

    private RectNode offer = null!, sold = null!;
    private Text receipt = null!;

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("Defeated",
            Picture(ResultArt.Defeat, ResultArt.Width, ResultArt.Height).With(Badge(Lv = Title(), Tone.Danger).Over(Anchor.Bottom, 0, 26)),
            offer = Well(Row(
                Icon = Kit.Icon(Icons.Attack, 150),
                Column(IconMes = Label("", Theme.ButtonType), MesLv = Label(color: Palette.Lemon)).Gap(4).Align(Anchor.Left).Grow(),
                FailUse = Price("Upgrade").Sized(300, 156))).Sized(0, OfferHeight),
            sold = Well(Row(Kit.Icon(Icons.Tick, 110), receipt = Label("", Theme.ButtonType, Palette.Lime))).Sized(0, OfferHeight).Hidden(),
            Revive = Button("Revive", Tone.Video, Icons.Video).Sized(600, 160),
            Thank = Button("No, thanks", Tone.Plain).Sized(380, 110)).WithRibbon(Tone.Danger));
}
