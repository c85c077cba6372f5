using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holdout.Engine;

/// <summary>
/// Paints a line of text with an outline and a rim round that whole into one picture: the rims of all its letters first, then
/// all their outlines, then the letters, so that no letter's outline or rim crosses the letter before it. A damage number thus
/// costs one quad, reads as one number in a pile of them, and fades as one. The pictures are kept by the letters that they
/// show, since a weapon hits for the same few amounts all fight long.
/// </summary>
internal static class WholeLines
{
    /// <summary>Lines kept before all are forgotten and painted again as they come: a fight shows a few dozen amounts.</summary>
    private const int MostLines = 1024;

    private static readonly Dictionary<Look, List<Line>> LinesByLook = [];
    private static int count;

    /// <summary>
    /// Draws the letters from <paramref name="start"/> to <paramref name="end"/> from a point of the baseline: each in its own
    /// colour or <paramref name="fill"/>, over the outline, over the rim. <paramref name="tint"/> multiplies every colour.
    /// </summary>
    public static void Draw(
        UIPainter painter, Vector2 origin, List<(Glyph Glyph, Color? Color)> letters, int start, int end, float size, float outline,
        float rim, Color fill, Color outlineColor, Color rimColor, uint tint)
    {
        ReadOnlySpan<(Glyph Glyph, Color? Color)> shown = CollectionsMarshal.AsSpan(letters)[start..end];
        var look = new Look(Hash(shown, fill), Glyph.StepsOf(outline, size), Glyph.StepsOf(outline + rim, size), outlineColor.Pack(), rimColor.Pack());
        Line line = Find(look, shown, fill);
        int level = Glyph.LevelFor(painter, size);
        float density = Detail.Density(level);
        if (PixelBox(line, density, (int)Glyph.Thickness(look.RimSteps, density) + Glyph.ClearPixels) is not { } box) return;

        UIAtlas atlas = painter.Atlas;
        TextureRegion region = line.Pictures.Find(atlas, level) ?? line.Pictures.Store(atlas, level, Paint(atlas, line, look, box, density));

        // The atlas's regions run between pixel centres.
        Vector2 min = new(box.Left + 0.5f, 0.5f - box.Bottom);
        Vector2 max = new(box.Right - 0.5f, -0.5f - box.Top);
        painter.Quad(region, Rect.Between(origin + min * size / density, origin + max * size / density), tint);
    }

    private static uint FillOf(Color? own, Color fill) => (own ?? fill).WithAlpha(1).Pack();

    private static int Hash(ReadOnlySpan<(Glyph Glyph, Color? Color)> letters, Color fill)
    {
        var hash = new HashCode();
        foreach ((Glyph glyph, Color? own) in letters)
        {
            hash.Add(RuntimeHelpers.GetHashCode(glyph));
            hash.Add(FillOf(own, fill));
        }
        return hash.ToHashCode();
    }

    private static Line Find(Look look, ReadOnlySpan<(Glyph Glyph, Color? Color)> letters, Color fill)
    {
        if (!LinesByLook.TryGetValue(look, out List<Line>? lines))
        {
            if (count >= MostLines)
            {
                LinesByLook.Clear();
                count = 0;
            }
            LinesByLook[look] = lines = [];
        }
        foreach (Line line in lines)
        {
            if (line.Shows(letters, fill)) return line;
        }
        var added = new Line(new Glyph[letters.Length], new uint[letters.Length]);
        for (int i = 0; i < letters.Length; i++) (added.Glyphs[i], added.Fills[i]) = (letters[i].Glyph, FillOf(letters[i].Color, fill));
        lines.Add(added);
        count++;
        return added;
    }

    /// <summary>The pixels that the line's picture covers at a density, from the pen; none if it shows nothing.</summary>
    private static SKRectI? PixelBox(Line line, float density, int margin)
    {
        float scale = density / Glyph.DesignSize;
        (float pen, SKRect reach) = (0, SKRect.Empty);
        foreach (Glyph glyph in line.Glyphs)
        {
            if (glyph.Shape is not null)
            {
                SKRect own = glyph.Bounds;
                own.Offset(pen, 0);
                reach = reach.IsEmpty ? own : SKRect.Union(reach, own);
            }
            pen += glyph.Advance * Glyph.DesignSize;
        }
        if (reach.IsEmpty) return null;
        return new SKRectI(
            (int)MathF.Floor(reach.Left * scale) - margin, (int)MathF.Floor(reach.Top * scale) - margin,
            (int)MathF.Ceiling(reach.Right * scale) + margin, (int)MathF.Ceiling(reach.Bottom * scale) + margin);
    }

    private static TextureRegion Paint(UIAtlas atlas, Line line, Look look, SKRectI box, float density) =>
        atlas.Add(box.Width, box.Height, canvas =>
        {
            float scale = density / Glyph.DesignSize;
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            (paint.Color, paint.Style, paint.StrokeWidth) = (Colour(look.RimColor), SKPaintStyle.Stroke, 2 * Glyph.Thickness(look.RimSteps, density) / scale);
            EachLetter(line, (shape, _) => canvas.DrawPath(shape, paint));
            (paint.Color, paint.StrokeWidth) = (Colour(look.OutlineColor), 2 * Glyph.Thickness(look.Steps, density) / scale);
            paint.Style = look.Steps > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            EachLetter(line, (shape, _) => canvas.DrawPath(shape, paint));
            paint.Style = SKPaintStyle.Fill;
            EachLetter(line, (shape, fill) =>
            {
                paint.Color = Colour(fill);
                canvas.DrawPath(shape, paint);
            });

            void EachLetter(Line line, Action<SKPath, uint> draw)
            {
                float pen = 0;
                for (int i = 0; i < line.Glyphs.Length; i++)
                {
                    if (line.Glyphs[i].Shape is { } shape)
                    {
                        canvas.Save();
                        canvas.Translate(pen, 0);
                        draw(shape, line.Fills[i]);
                        canvas.Restore();
                    }
                    pen += line.Glyphs[i].Advance * Glyph.DesignSize;
                }
            }
        });

    private static SKColor Colour(uint packed) => new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>What sets the lines' pictures apart besides their letters: the letters' hash, and the outline and rim, packed.</summary>
    private readonly record struct Look(int Hash, int Steps, int RimSteps, uint OutlineColor, uint RimColor);

    /// <summary>A line's letters, each with its colour packed, and its pictures.</summary>
    private sealed record Line(Glyph[] Glyphs, uint[] Fills)
    {
        public DetailCache Pictures { get; } = new();

        public bool Shows(ReadOnlySpan<(Glyph Glyph, Color? Color)> letters, Color fill)
        {
            if (letters.Length != Glyphs.Length) return false;
            for (int i = 0; i < letters.Length; i++)
            {
                if (letters[i].Glyph != Glyphs[i] || FillOf(letters[i].Color, fill) != Fills[i]) return false;
            }
            return true;
        }
    }
}
