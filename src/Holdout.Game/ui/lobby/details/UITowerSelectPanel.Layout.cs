/*
 * Lays out the turret detail once, with empty texts and icons, and keeps the controls in fields.
 * Init wires the buttons, so it needs them assigned by then, and UpdateMes fills everything for
 * the kind on show.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class UITowerSelectPanel
{
    public ThemedButton UpGrade = null!;
    public Button Close = null!, Repia = null!;
    /// <summary>
    /// ShowStat gives each row the present level's figure and the next one's. Target takes HitNum
    /// and Build takes Limit.
    /// </summary>
    public StatRow Attack = null!, Rate = null!, Range = null!, Target = null!, Build = null!;
    public Text GunMes = null!, GunName = null!, Level = null!;
    public ItemTile BigIcon = null!;
    public Image SmallIcon = null!;
    public ProgressBar Loading = null!;

    /// <summary>
    /// Kept in a field because UpdateMes hides it when the detail is opened on a slot, where the
    /// player must be able to walk away.
    /// </summary>
    private Image backdrop = null!;

    public Text BtnName => UpGrade.Caption;
    public Text LoadText => Loading.Caption;

    protected override void BuildLayout(RectNode root)
    {
        // Title, level, description and icons start empty, as they depend on the kind. Repia is
        // built for every opening, and UpdateMes shows it only for a slot.
        PopupFrame sheet = Sheet("",
            Row(BigIcon = Tile(size: 270),
                Column(
                    Level = Title("", Palette.Lemon),
                    GunMes = Prose().Align(Anchor.Left).Sized(0, 110),
                    Row(SmallIcon = Icon(null, 76), Loading = Bar(height: 56).Grow()).Gap(10)).Gap(4).Align(Anchor.Left).Grow()).Gap(30),
            Column(
                Attack = Stat(Icons.Attack, "Attack"),
                Rate = Stat(Icons.AttackRate, "Fire rate"),
                Range = Stat(Icons.Range, "Range"),
                Row(Target = Stat(Icons.Target, "Targets").Grow(1.4f), Build = Stat(Icons.Hammer, "Limit").Grow()).Gap(12)).Gap(12),
            Row(Repia = SquareButton(Icons.Bin, Tone.Danger, ButtonHeight), UpGrade = Button("").Sized(460, ButtonHeight)));
        GunName = sheet.WithClose(out Close).Title;
        root.With(backdrop = Backdrop(), sheet);
    }
}
