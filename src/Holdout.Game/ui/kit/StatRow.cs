namespace Holdout.Game;

/// <summary>A line of a table of figures: icon, name, the value now and, in green, what the next level brings.</summary>
public sealed class StatRow : UIComponent
{
    /// <summary>Places after the point that a figure is shown with: a range reads to a tenth of a unit, a rate of fire to
    /// a hundredth of a shot a second, the rest as whole numbers.</summary>
    public const int RangeDecimals = 1, RateDecimals = 2, Whole = 0;

    private readonly Image arrow = Kit.Icon(Icons.ArrowRight, 36).Hidden();

    public Text Value { get; } = Kit.Label();

    /// <summary>The next value or the gain.</summary>
    public Text Next { get; } = Kit.Label(color: Palette.Lime);

    /// <summary>Shows "now → next", or the present value alone when it will not change.</summary>
    public StatRow Show(double now, double? next = null)
    {
        Value.Value = Formats.Number(now);
        Next.Value = Formats.Number(next ?? now);
        Next.SetShown(Next.Value != Value.Value);
        arrow.SetShown(Next.Node.ActiveSelf);
        return this;
    }

    /// <summary>Shows the present value and, behind an arrow, what the next level adds to it or takes from it, if anything.</summary>
    public void ShowGain(double now, string? gain)
    {
        (Value.Value, Next.Value) = (Formats.Number(now), gain ?? "");
        (arrow.Sprite, Next.Color) = gain is ['-', ..] ? (Icons.ArrowDown, Palette.Gold) : (Icons.ArrowUp, Palette.Lime);
        Next.SetShown(gain is not null);
        arrow.SetShown(gain is not null);
    }

    /// <summary>
    /// Shows the present value and what the next level changes, both at the precision shown, so that a change too
    /// small to see in the figure is not offered as a gain.
    /// </summary>
    /// <param name="signed">A change with its sign, a rise or a loss; without, only a rise shows.</param>
    public void ShowChange(double now, double next, int decimals, bool signed = true)
    {
        double shown = Math.Round(now, decimals), change = Math.Round(next, decimals) - shown;
        bool isShown = signed ? change != 0 : change > 0;
        ShowGain(shown, !isShown ? null : signed ? Formats.Signed(change) : Formats.Number(change));
    }

    // The name gives way to the figures, but no further than the smallest type that still reads at a glance.
    internal StatRow Dress(Sprite icon, string name)
    {
        Text label = Kit.Label(name, color: Palette.Mist).Align(Anchor.Left).Grow();
        label.MinFontSize = Theme.SmallType;
        return this.On(Theme.Well).Gap(8).Pad(new Insets(18, 14, 18, 14)).With(Kit.Icon(icon, 56), label, Value, arrow, Next);
    }
}
