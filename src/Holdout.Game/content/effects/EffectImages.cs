using SkiaSharp;

namespace Holdout.Game;

/// <summary>
/// The pictures of all effects, on one sheet so that a whole battle's sparks are drawn in one go. They are white, to be
/// tinted; a grey rim becomes a darker outline, which keeps them readable on bright ground.
/// </summary>
public static class EffectImages
{
    private const int Columns = 4;
    private const int Rows = 4;
    private const int CellPixels = 192;

    /// <summary>The empty border of a cell, which keeps neighbours from bleeding in when the sheet is drawn small.</summary>
    private const int MarginPixels = 12;

    private static readonly SKColor RimShade = new(215, 170, 170);
    private static readonly List<Action<SKCanvas>> Painters = [];
    private static readonly PixelTexture Sheet = new(Columns * CellPixels, Rows * CellPixels, PaintSheet);

    public static TextureRegion Dot { get; } = Add(canvas => Radial(canvas, (0.92f, 255), (1, 0)));
    public static TextureRegion Glow { get; } = Add(canvas => Radial(canvas, (0.2f, 255), (0.6f, 130), (1, 0)));
    public static TextureRegion Ring { get; } = Add(canvas => Radial(canvas, (0.55f, 0), (0.8f, 90), (0.84f, 255), (0.96f, 255), (1, 0)));
    public static TextureRegion Twinkle { get; } = Add(canvas => Solid(canvas, StarOutline(4, 0.3f), rimWidth: 0));
    public static TextureRegion Star { get; } = Add(canvas => Solid(canvas, StarOutline(5, 0.5f)));
    public static TextureRegion Pow { get; } = Add(canvas => Solid(canvas, StarOutline(8, 0.48f, everyOtherPoint: 0.75f)));

    /// <summary>A drop with its round head at the top.</summary>
    public static TextureRegion Streak { get; } = Add(canvas =>
        Solid(canvas, "M0 -1 C.7 -1 1 -.85 1 -.65 L0 1 L-1 -.65 C-1 -.85 -.7 -1 0 -1Z", rimWidth: 0));

    /// <summary>A bullet in flight, head at the top, and the hot core that fits inside it.</summary>
    public static TextureRegion Tracer { get; } = Add(canvas =>
        Solid(canvas, "M0 -.86 C.5 -.86 .85 -.7 .85 -.48 L0 .86 L-.85 -.48 C-.85 -.7 -.5 -.86 0 -.86Z", rimWidth: 0.26f));

    public static TextureRegion TracerCore { get; } = Add(canvas =>
        Solid(canvas, "M0 -.76 C.25 -.76 .42 -.64 .42 -.48 L0 .3 L-.42 -.48 C-.42 -.64 -.25 -.76 0 -.76Z", rimWidth: 0));

    /// <summary>A tongue of fire that starts in the middle of the picture and points up.</summary>
    public static TextureRegion Flame { get; } = Add(canvas =>
        Solid(canvas, "M0 .05 L.6 -.1 L.95 -.5 L.4 -.38 L0 -.97 L-.4 -.38 L-.95 -.5 L-.6 -.1Z"));

    public static TextureRegion Bolt { get; } = Add(canvas =>
        Solid(canvas, "M.45 -.95 L.15 -.25 L.8 -.25 L-.45 .95 L-.15 .2 L-.8 .2Z"));

    public static TextureRegion Snowflake { get; } = Add(PaintSnowflake);
    public static TextureRegion Bubble { get; } = Add(PaintBubble);

    /// <summary>A band with soft sides: one row across the glow.</summary>
    public static TextureRegion Band { get; } = Glow with { UV = Glow.UV with { Y = Glow.UV.Center.Y, Height = 0 } };

    /// <summary>Gives a picture, painted within -1 to 1 both ways, the next cell.</summary>
    private static TextureRegion Add(Action<SKCanvas> paint)
    {
        Rect cell = Cell(Painters.Count);
        Painters.Add(paint);
        var pixels = new Vector2(Sheet.Width, Sheet.Height);
        return new TextureRegion(Sheet, Rect.Between(cell.Min / pixels, cell.Max / pixels));
    }

    private static Rect Cell(int index) => new(
        index % Columns * CellPixels + MarginPixels, index / Columns * CellPixels + MarginPixels,
        CellPixels - 2 * MarginPixels, CellPixels - 2 * MarginPixels);

    private static void PaintSheet(SKCanvas canvas)
    {
        for (int i = 0; i < Painters.Count; i++)
        {
            canvas.ResetMatrix();
            canvas.Translate(Cell(i).Center.X, Cell(i).Center.Y);
            canvas.Scale(Cell(i).Width / 2);
            Painters[i](canvas);
        }
    }

    private static void Radial(SKCanvas canvas, params (float Radius, byte Alpha)[] stops)
    {
        using var shader = SKShader.CreateRadialGradient(default, 1,
            [.. stops.Select(stop => SKColors.White.WithAlpha(stop.Alpha))], [.. stops.Select(stop => stop.Radius)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(-1, -1, 2, 2, paint);
    }

    private static void Solid(SKCanvas canvas, string outline, float rimWidth = 0.1f)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using SKPaint rim = Pen(RimShade, rimWidth);
        canvas.DrawPath(path, fill);
        if (rimWidth > 0) canvas.DrawPath(path, rim);
    }

    private static string StarOutline(int points, float innerRadius, float everyOtherPoint = 1) =>
        "M" + string.Join('L', Enumerable.Range(0, points * 2).Select(corner =>
        {
            float radius = 0.95f * (corner % 2 == 1 ? innerRadius : corner % 4 == 2 ? everyOtherPoint : 1);
            (float sin, float cos) = float.SinCosPi((float)corner / points);
            return FormattableString.Invariant($"{sin * radius:F3} {-cos * radius:F3}");
        })) + "Z";

    private static void PaintSnowflake(SKCanvas canvas)
    {
        using var arm = SKPath.ParseSvgPathData("M0 0 V-.82 M-.24 -.68 L0 -.48 L.24 -.68");
        foreach ((SKColor color, float width) in new[] { (new SKColor(90, 175, 240), 0.3f), (SKColors.White, 0.15f) })
        {
            using SKPaint pen = Pen(color, width);
            for (int i = 0; i < 6; i++)
            {
                canvas.DrawPath(arm, pen);
                canvas.RotateDegrees(60);
            }
        }
    }

    private static void PaintBubble(SKCanvas canvas)
    {
        Radial(canvas, (0.45f, 30), (0.85f, 120), (0.92f, 255), (0.97f, 255), (1, 0));
        using SKPaint pen = Pen(SKColors.White, 0.1f);
        var gleam = new SKRect(-0.7f, -0.7f, 0.7f, 0.7f);
        canvas.DrawArc(gleam, 200, 40, useCenter: false, pen);
        canvas.DrawArc(gleam, 254, 4, useCenter: false, pen);
    }

    private static SKPaint Pen(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
