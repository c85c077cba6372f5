/*
 * Lays out the weapon detail: a view of the weapon with its level and stars, four figures, and one
 * place at the bottom for the next step. That place holds three rows on top of each other, and
 * UpdateWeaponMes shows exactly one of them: the upgrade, the breakthrough or the notice of the
 * top level.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class UIWeaponInfoPanel
{
    public Text WeaponName = null!, Level = null!, Clipnum = null!;
    public StatRow Attack = null!, Speed = null!, Range = null!, Target = null!;
    public StarRow Stars = null!;
    public Button Close = null!;
    public PriceButton UpGrade = null!, Break = null!;

    /// <summary>The breakthrough's view and the upgrade's; only the step that is due shows.</summary>
    public RectNode Max = null!, NoMax = null!;

    public Image Clip = null!;
    /// <summary>
    /// Counts levels within the present tier, not fragments; those are in Clipnum. With ten levels
    /// to a tier, level 13 fills it to 0.3 and the caption sets 13 against 20.
    /// </summary>
    public ProgressBar ClipSlider = null!;

    /// <summary>
    /// Shown when the weapon has no next row; Max and NoMax are both hidden then.
    /// </summary>
    private RectNode topLevel = null!;

    public Text UpGradeText => ClipSlider.Caption;

    protected override void BuildLayout(RectNode root)
    {
        // The rows in the last group each fill it, so showing two at once would draw them over one
        // another.
        PopupFrame popup = Popup("", onClose: out Close,
            PlayerShowPlace.View(800, 480).With(
                Badge(Level = Label(), Tone.Offer).At(Anchor.TopLeft, 28, -28),
                Pill(Stars = StarRow.Create(64)).Over(Anchor.Bottom, 0, 14)),
            Spacer(1),
            Column(
                Attack = Stat(Icons.Attack, "Attack"),
                Speed = Stat(Icons.AttackRate, "Fire rate"),
                Range = Stat(Icons.Range, "Range"),
                Target = Stat(Icons.Target, "Targets")).Gap(12),
            Group(800, 156,
                NoMax = Row(ClipSlider = Bar(height: 64).Grow(), UpGrade = Price().Sized(ButtonWidth, 156)).Fill(),
                Max = Row(Pill(Clip = Icon(null, 110), Clipnum = Title()).Grow(), Break = Price("Breakthrough")).Fill(),
                topLevel = Row(Icon(Icons.Crown, 110), Title("Max level", Palette.Lemon)).Fill()));
        WeaponName = popup.Title;
        root.With(popup);
    }
}
