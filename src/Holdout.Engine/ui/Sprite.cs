using SkiaSharp;

namespace Holdout.Engine;

/// <summary>A picture given as drawing commands, so it can be painted as sharply as the window needs. Keep it in a static.</summary>
/// <param name="width">The width in canvas units.</param>
/// <param name="height">The height in canvas units.</param>
/// <param name="paint">Paints from (0, 0) at the top left to (width, height). It runs when the sprite is first drawn at a size.</param>
/// <param name="border">The edges that keep their size when an image stretches the sprite.</param>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint, Insets border = default)
{
    private const int MaxPixels = 2048;

    private readonly DetailCache pictures = new();

    /// <summary>What an image without a sprite shows.</summary>
    internal static Sprite Plain { get; } = new(2, 2, canvas => canvas.Clear(SKColors.White));

    public Vector2 Size { get; } = new(width, height);
    public Insets Border { get; } = border;

    /// <summary>Paints the sprite in its own units, for instance as a part of another one.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    internal TextureRegion RegionFor(UIAtlas atlas, float pixelsPerUnit)
    {
        float longest = Math.Max(Size.X, Size.Y);
        int level = longest * pixelsPerUnit > UIAtlas.LargestPacked
            ? Math.Min(Detail.LeastLevelFor(pixelsPerUnit), Detail.LevelFor(MaxPixels / Detail.MaxOversampling / longest))
            : Detail.LevelFor(pixelsPerUnit);
        return pictures.Find(atlas, level) ?? pictures.Store(atlas, level, Rasterize(atlas, Detail.Density(level)));
    }

    private TextureRegion Rasterize(UIAtlas atlas, float density)
    {
        int pixelsWide = (int)MathF.Ceiling(Size.X * density);
        int pixelsHigh = (int)MathF.Ceiling(Size.Y * density);
        return atlas.Add(pixelsWide, pixelsHigh, canvas =>
        {
            canvas.Scale(pixelsWide / Size.X, pixelsHigh / Size.Y);
            paint(canvas);
        });
    }
}
