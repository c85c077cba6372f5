namespace Holdout.Engine;

/// <summary>
/// The steps of sharpness at which sprites and glyphs are painted. Each is painted 1.4 to 2 times as finely as it is shown:
/// the texture filter then gives clean edges at any position, and resizing the window repaints only now and then.
/// </summary>
internal static class Detail
{
    public const float MaxOversampling = 2;

    private const int LevelsPerDoubling = 2;
    private const float LeastPixelsPerUnit = 1 / 64f;

    public static int LevelFor(float pixelsPerUnit) =>
        (int)MathF.Floor(MathF.Log2(Math.Max(pixelsPerUnit, LeastPixelsPerUnit) * MaxOversampling) * LevelsPerDoubling + 0.01f);

    /// <summary>The coarsest level that is not enlarged. Oversampling a whole backdrop would take a tenth of a second, and 16 MB.</summary>
    public static int LeastLevelFor(float pixelsPerUnit) => (int)MathF.Ceiling(MathF.Log2(pixelsPerUnit) * LevelsPerDoubling - 0.01f);

    /// <summary>Texture pixels for each unit.</summary>
    public static float Density(int level) => MathF.Pow(2, (float)level / LevelsPerDoubling);
}
