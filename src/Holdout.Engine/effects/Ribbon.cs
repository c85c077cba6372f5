/*
 * Builds a strip of quads along points that a subclass supplies in world space from its own
 * drawing. DrawThrough measures the whole row, then walks it again, and hands each Edge on to the
 * next quad so that neighbours meet without a gap. Width, colour and picture follow the distance
 * covered, not the point's index, so uneven spacing does not stretch the image.
 */
namespace Holdout.Engine;

/// <summary>A band through a row of points that turns its face to the camera. The picture's top lies at the first point.</summary>
public abstract class Ribbon : Visual
{
    public TextureRegion Image = PixelTexture.White;
    public Blend Blend = Blend.Alpha;
    public float StartWidth = 0.2f;
    public float EndWidth = 0.2f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>Draws the band through points in the world.</summary>
    protected void DrawThrough(DrawList list, ReadOnlySpan<Vector3> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++) length += Vector3.Distance(points[i - 1], points[i]);
        // Also catches an empty row, a single point and coinciding points, before the first point
        // is read or the length divides.
        if (length == 0 || !list.CanSee(points[0], length + StartWidth)) return;

        (QuadVertex Left, QuadVertex Right) previous = Edge(list, points, 0, 0);
        float covered = 0;
        for (int i = 1; i < points.Length; i++)
        {
            covered += Vector3.Distance(points[i - 1], points[i]);
            (QuadVertex Left, QuadVertex Right) edge = Edge(list, points, i, covered / length);
            list.Effects.Add(Image.Texture, edge.Left, previous.Left, previous.Right, edge.Right, Blend);
            previous = edge;
        }
    }

    private (QuadVertex, QuadVertex) Edge(DrawList list, ReadOnlySpan<Vector3> points, int index, float share)
    {
        Vector3 point = points[index];
        // An inner point takes its direction from both neighbours, which gives the two quads a
        // common slant; an end point stands in for its missing neighbour.
        Vector3 along = points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];
        Vector3 side = Vector3.Cross(along, list.CameraPosition - point).Normalized() * (float.Lerp(StartWidth, EndWidth, share) / 2);
        uint color = Color.Lerp(StartColor, EndColor, share).Pack();
        return (Image.Corner(point - side, 0, share, color), Image.Corner(point + side, 1, share, color));
    }
}
