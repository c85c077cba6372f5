using SkiaSharp;

namespace Holdout.Game;

/// <summary>Paints shapes in the game's toy style: inked outline, light from above, a shaded lower lip.</summary>
public sealed class Painter(SKCanvas canvas)
{
    /// <summary>Icons are drawn on a square of this many units.</summary>
    public const float IconUnits = 100;

    private const float InkWidth = 4.2f;
    private const float ContourWidth = 8.5f;
    private const float ShadowDrop = 2.5f;
    private const float IconMargin = 4;

    private bool contourOnly;

    public SKCanvas Canvas => canvas;

    /// <summary>Paints a 100 by 100 drawing at a size, with one heavy contour round the whole of it.</summary>
    public static void PaintIcon(SKCanvas canvas, float size, Action<Painter> draw)
    {
        var painter = new Painter(canvas) { contourOnly = true };
        canvas.Save();
        canvas.Scale(size / (IconUnits + 2 * IconMargin));
        canvas.Translate(IconMargin, IconMargin - ShadowDrop / 2);
        painter.Place(50, 50 + ShadowDrop, 1, draw);
        draw(painter);
        painter.contourOnly = false;
        draw(painter);
        canvas.Restore();
    }

    /// <summary>An inked, shaded piece of the object.</summary>
    public void Solid(Shape shape, Color color)
    {
        using var ink = Pen(Palette.Ink, contourOnly ? ContourWidth : InkWidth);
        canvas.DrawPath(shape.Path, ink);
        ink.Style = SKPaintStyle.Fill;
        canvas.DrawPath(shape.Path, ink);
        if (contourOnly) return;

        var bounds = shape.Path.TightBounds;
        var lip = Math.Clamp(Math.Min(bounds.Width, bounds.Height) * 0.14f, 1, 5);
        Fade(shape, color.Lighter(0.2f), color);
        Crescent(shape, -lip * 0.4f, -lip, Shaded(color));
        Crescent(shape, lip * 0.2f, lip * 0.5f, color.Lighter(0.55f));
    }

    /// <summary>A marking without outline or shading.</summary>
    public void Flat(Shape shape, Color color)
    {
        if (contourOnly) return;
        using var paint = Brush(color);
        canvas.DrawPath(shape.Path, paint);
    }

    public void Ink(Shape shape) => Flat(shape, Palette.Ink);

    public void Shine(Shape shape, float strength = 0.65f) => Flat(shape, Color.White.WithAlpha(strength));

    public void Sparkle(float x, float y, float radius) => Flat(Shape.Star(x, y, radius, radius * 0.3f, 4), Color.White);

    /// <summary>Fills with a gradient from top to bottom.</summary>
    public void Fade(Shape shape, Color top, Color bottom)
    {
        var bounds = shape.Path.TightBounds;
        Fill(shape, SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp));
    }

    /// <summary>Fills with a gradient from the middle outwards.</summary>
    public void Radiate(Shape shape, Color middle, Color edge)
    {
        var bounds = shape.Path.TightBounds;
        Fill(shape, SKShader.CreateRadialGradient(new SKPoint(bounds.MidX, bounds.MidY),
            Math.Max(bounds.Width, bounds.Height) / 2, [ToSkia(middle), ToSkia(edge)], SKShaderTileMode.Clamp));
    }

    /// <summary>A blurred fill, for glows and soft shadows.</summary>
    public void Blur(Shape shape, Color color, float radius)
    {
        if (contourOnly) return;
        using var paint = Brush(color);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        paint.MaskFilter = blur;
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Paints another 100 by 100 drawing with its middle at a point.</summary>
    public void Place(float x, float y, float scale, Action<Painter> draw, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-IconUnits / 2, -IconUnits / 2);
        draw(this);
        canvas.Restore();
    }

    /// <summary>The colour in shadow: darker and a little cooler, never grey.</summary>
    public static Color Shaded(Color color) => color * new Color(0.8f, 0.7f, 0.82f);

    internal static SKPaint Pen(Color color, float width)
    {
        var pen = Brush(color);
        (pen.Style, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return pen;
    }

    private static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = ToSkia(color) };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Fill(Shape shape, SKShader shader)
    {
        using var paint = Brush(Color.White);
        using (paint.Shader = shader)
        {
            if (!contourOnly) canvas.DrawPath(shape.Path, paint);
        }
    }

    /// <summary>Fills the edge of a shape that a shifted copy of it leaves uncovered.</summary>
    private void Crescent(Shape shape, float x, float y, Color color)
    {
        canvas.Save();
        canvas.ClipPath(shape.Moved(x, y).Path, SKClipOperation.Difference, antialias: true);
        Flat(shape, color);
        canvas.Restore();
    }
}
