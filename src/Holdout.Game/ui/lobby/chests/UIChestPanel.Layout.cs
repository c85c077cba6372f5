/*
 * Builds the chest popup's controls and puts them in the fields that Init wires and that UpdateMes
 * and ChangeTime fill. BuildLayout has to run before that wiring, since the fields are null until
 * it assigns them. The contents of both chests are built once, from the odds in ChestKind, and
 * UpdateMes then merely switches between the two.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class UIChestPanel
{
    public Text Tiltle = null!, Time = null!;
    public RectNode ALL = null!, Weapon = null!, Tower = null!;
    public PriceButton One = null!, Free = null!, Ten = null!;
    public Button Close = null!;

    /// <summary>
    /// ChangeTime shows one of the two: ready while the chest has a free draw, countdown while it
    /// has none.
    /// </summary>
    private RectNode countdown = null!, ready = null!;

    protected override void BuildLayout(RectNode root)
    {
        // The title stays empty here because UpdateMes writes the name of the chest on show. Free
        // and One are built side by side, but ChangeTime shows just one of them next to Ten.
        PopupFrame sheet = Sheet("",
            Weapon = Contents(ChestKind.Of(isWeapon: true), "Weapon fragments"),
            Tower = Contents(ChestKind.Of(isWeapon: false), "Turret fragments"),
            Group(0, 70,
                countdown = Pill(Icon(Icons.Clock, 54), Label("Free in", color: Palette.Mist), Time = Label()),
                ready = Pill(Icon(Icons.Gift, 54), Label("A free chest is ready!", color: Palette.Lime))).Wide(),
            Row(Free = Price("Open x1").ShowVideo("Free").Grow(),
                One = Price("Open x1").Grow(),
                Ten = Price("Open x10").Grow().With(Badge(Label("-10%", Theme.SmallType)).Over(Anchor.TopRight, -56, -4))));
        (Tiltle, ALL) = (sheet.WithClose(out Close).Title, sheet.RectNode);
        sheet.Window.At(Anchor.Bottom, 0, Spacing * 3);
        root.With(Backdrop(), ALL);
    }

    /// <summary>The chest above what it can hold, each with its chance.</summary>
    private static RectNode Contents(ChestKind chest, string heading) => Column(
        Showcase(Icon(chest.Icon, 330)),
        Heading(heading),
        Well(Row([.. chest.Odds.Entries.Select(entry => Chance(chest.Fragments(entry.Value, 1), entry.Weight))]).Gap(8))).Gap(12);

    /// <summary>
    /// The weight is printed unscaled, so a weight of 25 reads "25%"; that is a true chance only
    /// while a chest's weights add up to 100.
    /// </summary>
    private static RectNode Chance(Reward item, int percent) =>
        Column(Tile(Icons.Item(item.Id), "", Theme.RarityOf(item.Id), 114), Note($"{percent}%")).Gap(4);
}
