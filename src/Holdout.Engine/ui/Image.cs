namespace Holdout.Engine;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, a texture or, with neither, a plain rectangle. A sprite with a border is sliced.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite;

    /// <summary>Shown in place of the sprite: a camera's picture.</summary>
    public Texture? Texture;

    /// <summary>Fits the picture into the rectangle without stretching it.</summary>
    public bool KeepAspect;

    /// <summary>Scales the border of a sliced sprite.</summary>
    public float BorderScale = 1;

    public FillMethod FillMethod;

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed;

    public Image() => RaycastTarget = true;

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Draw(UIPainter painter, Color tint)
    {
        Rect rect = RectNode.Rect;
        if (FillAmount == 0 || rect.Width <= 0 || rect.Height <= 0) return;

        uint color = (Color * tint).Pack();
        Vector2 natural = Texture is null ? Sprite?.Size ?? rect.Size : new Vector2(Texture.Width, Texture.Height);
        Vector2 stretch = rect.Size / natural;
        if (KeepAspect)
        {
            stretch = new Vector2(Math.Min(stretch.X, stretch.Y));
            rect = Rect.Between(rect.Center - natural * stretch / 2, rect.Center + natural * stretch / 2);
        }

        bool isSweep = FillMethod == FillMethod.Radial && FillAmount < 1;
        if (Texture is null && Sprite is not null && Sprite.Border != default && !isSweep)
        {
            DrawSliced(painter, Sprite, rect, color);
            return;
        }

        TextureRegion region = Texture is not null
            ? Texture
            : Sprite?.RegionFor(painter.Atlas, painter.PixelsPerUnit * Math.Max(stretch.X, stretch.Y))
                ?? Sprite.Plain.RegionFor(painter.Atlas, 1);
        if (isSweep) DrawSweep(painter, region, rect, color);
        else painter.Quad(region, rect, color, FilledPart(rect));
    }

    private Rect FilledPart(Rect rect)
    {
        Vector2 size = rect.Size * (FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));
        return FillReversed ? Rect.Between(rect.Max - size, rect.Max) : Rect.Between(rect.Min, rect.Min + size);
    }

    private void DrawSliced(UIPainter painter, Sprite sprite, Rect rect, uint color)
    {
        // In a rectangle too small for them the corners shrink on both axes, so that round ones stay round.
        Insets edge = sprite.Border;
        Vector2 room = rect.Size / edge.Total;
        float scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        TextureRegion region = sprite.RegionFor(painter.Atlas, painter.PixelsPerUnit * Math.Max(scale, BorderScale / 2));

        ReadOnlySpan<float> x = [rect.X, rect.X + edge.Left * scale, rect.Max.X - edge.Right * scale, rect.Max.X];
        ReadOnlySpan<float> y = [rect.Y, rect.Y + edge.Bottom * scale, rect.Max.Y - edge.Top * scale, rect.Max.Y];
        ReadOnlySpan<float> u = [0, edge.Left / sprite.Size.X, 1 - edge.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> v = [0, edge.Bottom / sprite.Size.Y, 1 - edge.Top / sprite.Size.Y, 1];
        Rect filled = FilledPart(rect);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                TextureRegion slice = UIPainter.Part(region, new(u[column], v[row]), new(u[column + 1], v[row + 1]));
                painter.Quad(slice, Rect.Between(new(x[column], y[row]), new(x[column + 1], y[row + 1])), color, filled);
            }
        }
    }

    private void DrawSweep(UIPainter painter, TextureRegion region, Rect rect, uint color)
    {
        for (int octant = 0; octant < FillAmount * Octants; octant++)
        {
            float from = octant / (float)Octants;
            float to = Math.Min(FillAmount, from + 1f / Octants);
            painter.Triangle(region, rect, color, Anchor.Center, EdgeAt(from), EdgeAt(to));
        }
    }

    /// <summary>Where a hand that has gone a part of the way round meets the edge of the unit square.</summary>
    private Vector2 EdgeAt(float turn)
    {
        (float sin, float cos) = MathF.SinCos((FillReversed ? -turn : turn) * MathF.Tau);
        return Anchor.Center + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }
}
