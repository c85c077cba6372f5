namespace Holdout.Game;

/// <summary>A line of a table of figures: icon, name, the value now and, in green, what the next level brings.</summary>
public sealed class StatRow : UIComponent
{
    /// <summary>Places after the point that a change is rounded to.</summary>
    public const int Whole = 0, Tenths = 1, Hundredths = 2;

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
    /// Shows the present value and, rounded, what the next level changes. Whether it shows is judged on the change itself,
    /// so that a level that changes a figure by less than it is shown to says so, as +0, rather than seem to do nothing.
    /// </summary>
    /// <param name="signed">A change with its sign, a rise or a loss; without, only a rise shows.</param>
    public void ShowChange(double now, double next, int decimals, bool signed = true)
    {
        double change = next - now, rounded = Math.Round(change, decimals);
        bool isShown = signed ? change != 0 : change > 0;
        ShowGain(now, !isShown ? null : signed ? Formats.Signed(rounded) : Formats.Number(rounded));
    }

    // The name gives way to the figures, but no further than the smallest type that still reads at a glance.
    internal StatRow Dress(Sprite icon, string name)
    {
        Text label = Kit.Label(name, color: Palette.Mist).Align(Anchor.Left).Grow();
        label.MinFontSize = Theme.SmallType;
        return this.On(Theme.Well).Gap(8).Pad(new Insets(18, 14, 18, 14)).With(Kit.Icon(icon, 56), label, Value, arrow, Next);
    }
}
