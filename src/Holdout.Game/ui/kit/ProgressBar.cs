namespace Holdout.Game;

/// <summary>A groove that fills from the left, with a figure on it.</summary>
public sealed class ProgressBar : UIComponent
{
    public Image Fill { get; } = Kit.Picture(null).Named("Fill");
    public Text Caption { get; } = Kit.Label("", Theme.SmallType + 4);

    /// <summary>The filled share, from 0 to 1.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }

    /// <summary>Fills the bar to have / need and writes that on it.</summary>
    public ProgressBar Show(double have, double need)
    {
        (Value, Caption.Value) = (need > 0 ? (float)(have / need) : 1, Formats.Ratio(have, need));
        return this;
    }

    internal ProgressBar Dress(Tone tone)
    {
        (Fill.Sprite, Value) = (Theme.BarFill(tone), 0);
        return this.With(Fill.Fill(5), Caption.Fill(new Insets(8, -6)));
    }
}
