/*
 * Tests lines, polygon outlines and points against each other in the xy plane; Z plays no part.
 * Polygons are arrays of corners in order, which Edges closes by joining the last to the first.
 */
namespace Holdout.Game;

public static partial class Tool
{
    /// <summary>Crosses the lines ab and cd in the xy plane.</summary>
    /// <returns>1 when the segments meet, -1 when only their lines do, 0 when there is no single crossing.</returns>
    public static int GetIntersection(Vector3 a, Vector3 b, Vector3 c, Vector3 d, ref Vector3 intersection)
    {
        Vector3 ab = b - a, dc = c - d;
        float determinant = ab.Y * dc.X - ab.X * dc.Y;
        // Parallel lines and segments of no length end here, with intersection left untouched.
        if (determinant == 0) return 0;

        // For (0,0)-(2,2) and (0,2)-(2,0) the determinant is -8 and the crossing is (1,1). It is
        // written even when the result is -1.
        float x = (a.X * ab.Y * dc.X + (c.Y - a.Y) * ab.X * dc.X - c.X * ab.X * dc.Y) / determinant;
        float y = (a.Y * ab.X * dc.Y + (c.X - a.X) * ab.Y * dc.Y - c.Y * ab.Y * dc.X) / -determinant;
        (intersection.X, intersection.Y) = (x, y);
        return IsBetween(x, a.X, b.X) && IsBetween(x, c.X, d.X) && IsBetween(y, a.Y, b.Y) && IsBetween(y, c.Y, d.Y) ? 1 : -1;
    }

    /// <summary>Whether the outlines of two polygons cross.</summary>
    public static bool GetRectLineIntersect(Vector3[] corners, Vector3[] corners1)
    {
        Vector3 crossing = default;
        // Only outlines count, so a polygon wholly inside the other gives false.
        return Edges(corners).Any(edge =>
            Edges(corners1).Any(other => GetIntersection(edge.From, edge.To, other.From, other.To, ref crossing) == 1));
    }

    public static bool IsPointInPolygon(Vector3 p, Vector3[] vertexs)
    {
        bool PassesToTheRight((Vector3 From, Vector3 To) edge)
        {
            (Vector3 from, Vector3 to) = edge;
            // Testing one end with <= against the other counts a shared corner once and drops
            // level edges, which would divide by zero.
            return (from.Y <= p.Y) != (to.Y <= p.Y) && p.X < from.X + (to.X - from.X) * (p.Y - from.Y) / (to.Y - from.Y);
        }
        return Edges(vertexs).Count(PassesToTheRight) % 2 == 1;
    }

    /// <summary>
    /// The product is positive only outside the ends, in either order; touching an end counts as
    /// between.
    /// </summary>
    private static bool IsBetween(float value, float end, float otherEnd) => (value - end) * (value - otherEnd) <= 0;

    private static IEnumerable<(Vector3 From, Vector3 To)> Edges(Vector3[] polygon) =>
        polygon.Select((corner, i) => (corner, polygon[(i + 1) % polygon.Length]));
}
