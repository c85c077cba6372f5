/*
 * Lays out the defeat popup and fills the fields that the rest of the panel uses. Init attaches
 * the button handlers, so the buttons must exist by then. The icons and empty texts of the offer
 * are only a start: CheckUpMes replaces them on each Show.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class UIFailPanel
{
    private const float OfferHeight = 210;

    public Text Lv = null!, IconMes = null!, MesLv = null!;
    public Image Icon = null!;
    public Button Revive = null!, Thank = null!;
    public PriceButton FailUse = null!;

    /// <summary>
    /// CheckUpMes hides sold before it decides on the offer, and CloseSale swaps the two. A press
    /// on FailUse counts only while offer is active.
    /// </summary>
    private RectNode offer = null!, sold = null!;
    private Text receipt = null!;
    private Image soldIcon = null!;

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("Defeated",
            Picture(SceneArt.Defeat, SceneArt.Width, SceneArt.Height).With(Pill(Lv = Title()).Over(Anchor.Bottom, 0, 30)),
            offer = Well(Row(
                Icon = Kit.Icon(Icons.Attack, 150),
                Column(IconMes = Label("", Theme.ButtonType), MesLv = Label(color: Palette.Lemon)).Gap(4).Align(Anchor.Left).Grow(),
                FailUse = Price("Upgrade").Sized(300, 156))).Sized(0, OfferHeight),
            sold = Well(Row(
                soldIcon = Kit.Icon(Icons.Attack, 150).With(Kit.Icon(Icons.Tick, 80).Over(Anchor.BottomRight, 10, 0)),
                receipt = Label("", Theme.ButtonType, Palette.Lime))).Sized(0, OfferHeight).Hidden(),
            Revive = Button(Tone.Video, Kit.Icon(Icons.Video, 100), Title("Revive"), Kit.Icon(Icons.Heart)).Sized(600, 160),
            Thank = Button("No, thanks", Tone.Plain).Sized(380, 110)).WithRibbon(Tone.Danger));
}
