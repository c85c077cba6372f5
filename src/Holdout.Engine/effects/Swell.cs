namespace Holdout.Engine;

/// <summary>A factor over a particle's life: it rushes from its start to 1 at the peak, then eases away to its end.</summary>
public readonly record struct Swell(float Start, float PeakAt, float End)
{
    public static Swell Steady => new(1, 0, 1);
    public static Swell Shrink => new(1, 0, 0);
    public static Swell Pop => new(0.35f, 0.25f, 0);
    public static Swell Expand => new(0.15f, 1, 1);

    /// <summary>Full size until the given share of the life has passed.</summary>
    public static Swell ShrinkAfter(float share) => new(1, share, 0);

    public float At(float share)
    {
        if (share < PeakAt) return float.Lerp(1, Start, Cube(1 - share / PeakAt));
        float decay = (share - PeakAt) / (1 - PeakAt);
        return float.Lerp(1, End, decay * decay);
    }

    private static float Cube(float x) => x * x * x;
}
