using SkiaSharp;

namespace Holdout.Game;

/// <summary>An outline for the <see cref="Painter"/>. Shapes join with +, cut with - and overlap with &amp;.</summary>
public readonly record struct Shape(SKPath Path)
{
    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public static Shape Box(float x, float y, float width, float height, float radius = 3) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Shape Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A closed outline through x, y pairs.</summary>
    public static Shape Poly(params float[] xy) => Build(path => path.AddPoly(Points(xy), true));

    /// <summary>A round-ended stroke through x, y pairs.</summary>
    public static Shape Line(float width, params float[] xy) => Build(path => path.AddPoly(Points(xy), false)).Stroke(width);

    /// <summary>An outline in SVG path notation.</summary>
    public static Shape Curve(string data) => new(SKPath.ParseSvgPathData(data));

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Poly([.. Enumerable.Range(0, points * 2).SelectMany(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var radius = corner % 2 == 0 ? outer : inner;
            return new[] { x + sin * radius, y - cos * radius };
        })]);

    /// <summary>The band that a round pen of this width leaves along the outline.</summary>
    public Shape Stroke(float width)
    {
        const float precision = 8;
        using var pen = Painter.Pen(Color.Black, width);
        return new Shape(pen.GetFillPath(Path, precision));
    }

    /// <summary>The shape grown by a radius, which rounds its corners.</summary>
    public Shape Rounded(float radius) => this + Stroke(radius * 2);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Turned(float degrees, float x = 50, float y = 50) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Mirrored(float x = 50) => this + Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Copies spread evenly round a centre.</summary>
    public Shape Around(int count, float x = 50, float y = 50)
    {
        var all = this;
        for (var copy = 1; copy < count; copy++) all += Turned(360f * copy / count, x, y);
        return all;
    }

    private Shape Combine(Shape other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? Path);

    private Shape Transformed(SKMatrix matrix)
    {
        var moved = new SKPath(Path);
        moved.Transform(matrix);
        return new Shape(moved);
    }

    private static SKPoint[] Points(float[] xy) => [.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    private static Shape Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return new Shape(builder.Detach());
    }
}
