using System.Text;
using SkiaSharp;

namespace Holdout.Engine;

/// <summary>One character of one font, measured in ems and painted into the atlas in white at the sizes that are asked for.</summary>
internal sealed class Glyph
{
    /// <summary>The size in which shapes are given, in pixels an em.</summary>
    public const float DesignSize = 256;

    /// <summary>Outline widths are rounded to this many steps an em, so that similar texts share their pictures.</summary>
    private const float OutlineStepsPerEm = 64;

    /// <summary>The finest a glyph is painted, in pixels an em.</summary>
    public const float MaxPixelsPerEm = 180;

    /// <summary>Clear pixels round the glyph's outline in its picture.</summary>
    public const int ClearPixels = 2;

    /// <summary>How far a hollow outline reaches into its letter.</summary>
    private const float SeamPixels = 1;

    private readonly SKPath? shape;
    private readonly SKRect bounds;
    private readonly Dictionary<Make, DetailCache> picturesByMake = [];

    public Glyph(Rune character, SKTypeface face, bool bold)
    {
        using var font = new SKFont(face, DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Embolden = bold && !face.IsBold,
        };
        Character = character;
        if (Rune.IsControl(character)) return;

        ushort id = font.GetGlyph(character.Value);
        Advance = font.GetGlyphWidths([id])[0] / DesignSize;
        if (Rune.IsWhiteSpace(character)) return;

        shape = font.GetGlyphPath(id);
        bounds = shape?.Bounds ?? default;
        IsMissing = id == 0 || shape is null;
    }

    public Rune Character { get; }
    public float Advance { get; }
    public bool IsMissing { get; }

    /// <summary>The outline of the letter, in design units from the pen, y down; none for a space.</summary>
    public SKPath? Shape => bounds.IsEmpty ? null : shape;

    /// <summary>Where <see cref="Shape"/> reaches, in design units from the pen, y down.</summary>
    public SKRect Bounds => bounds;

    /// <summary>
    /// Draws the glyph from a point of the baseline, thickened all round by the outline. A hollow outline leaves out the letter
    /// but for the pixel along its edge, so that a letter drawn over it fades as one with it instead of showing it through.
    /// </summary>
    public void Draw(UIPainter painter, Vector2 origin, float size, float outline, uint color, bool hollow)
    {
        int steps = StepsOf(outline, size);
        Draw(painter, origin, size, color, new Make(steps, hollow && steps > 0));
    }

    /// <summary>An outline's width for a font size, rounded to the steps in which outlines are painted.</summary>
    public static int StepsOf(float outline, float size) => (int)MathF.Ceiling(outline / size * OutlineStepsPerEm);

    /// <summary>How many pixels so many steps of outline are at a density of pixels an em.</summary>
    public static float Thickness(int steps, float density) => steps / OutlineStepsPerEm * density;

    /// <summary>The level of detail at which a glyph of a font size is painted for the painter's pixels.</summary>
    public static int LevelFor(UIPainter painter, float size) => Detail.LevelFor(Math.Min(size * painter.PixelsPerUnit, MaxPixelsPerEm));

    private void Draw(UIPainter painter, Vector2 origin, float size, uint color, Make make)
    {
        if (bounds.IsEmpty) return;
        int level = LevelFor(painter, size);
        float density = Detail.Density(level);
        SKRectI box = PixelBox(density / DesignSize, (int)Thickness(make.Steps, density) + ClearPixels);

        if (!picturesByMake.TryGetValue(make, out DetailCache? pictures)) picturesByMake[make] = pictures = new DetailCache();
        UIAtlas atlas = painter.Atlas;
        TextureRegion region = pictures.Find(atlas, level) ?? pictures.Store(atlas, level, Rasterize(atlas, box, density, make));

        // The atlas's regions run between pixel centres.
        Vector2 min = new(box.Left + 0.5f, 0.5f - box.Bottom);
        Vector2 max = new(box.Right - 0.5f, -0.5f - box.Top);
        painter.Quad(region, Rect.Between(origin + min * size / density, origin + max * size / density), color);
    }

    private SKRectI PixelBox(float scale, int margin) => new(
        (int)MathF.Floor(bounds.Left * scale) - margin, (int)MathF.Floor(bounds.Top * scale) - margin,
        (int)MathF.Ceiling(bounds.Right * scale) + margin, (int)MathF.Ceiling(bounds.Bottom * scale) + margin);

    private TextureRegion Rasterize(UIAtlas atlas, SKRectI box, float density, Make make) => atlas.Add(box.Width, box.Height, canvas =>
    {
        float scale = density / DesignSize;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(shape, paint);
        if (make.Steps > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * Thickness(make.Steps, density) / scale);
            canvas.DrawPath(shape, paint);
        }
        if (!make.Hollow) return;

        // The letter's own smoothed edge stays in the outline, or the background would show in a seam between the two.
        (paint.Style, paint.BlendMode) = (SKPaintStyle.Fill, SKBlendMode.DstOut);
        canvas.DrawPath(shape, paint);
        (paint.Style, paint.BlendMode, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKBlendMode.SrcOver, 2 * SeamPixels / scale);
        canvas.DrawPath(shape, paint);
    });

    /// <summary>How a picture of the glyph is painted, in white: thickened by so many steps, and hollow or not.</summary>
    private readonly record struct Make(int Steps, bool Hollow);
}
