namespace Holdout.Game;

/// <summary>A weapon's five stars: the first five tiers light them in silver one by one, the next five turn them gold.</summary>
public sealed class StarRow : UIComponent
{
    private const int Count = 5;

    private static readonly Sprite Silver = Icons.Paint(p => p.Solid(Shape.Star(50, 53, 42, 21).Rounded(3), Palette.Ice.Lighter(0.4f)));

    private Image[] stars = [];

    /// <summary>How many stars are lit, and how many of those are gold.</summary>
    public (int Lit, int Gold) Shown { get; private set; }

    public static StarRow Create(float starSize)
    {
        Image[] stars = [.. Enumerable.Range(0, Count).Select(_ => Kit.Icon(Icons.StarEmpty, starSize))];
        return Kit.Row([.. stars]).Gap(0).Narrow().Add(new StarRow { stars = stars });
    }

    public void Show(int tier)
    {
        Shown = (Math.Min(tier, Count), Math.Max(tier - Count, 0));
        for (int i = 0; i < Count; i++) stars[i].Sprite = i < Shown.Gold ? Icons.Star : i < Shown.Lit ? Silver : Icons.StarEmpty;
    }
}
