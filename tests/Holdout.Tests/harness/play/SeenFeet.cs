namespace Holdout.Tests;

/// <summary>Where the player's legs are on the picture, as the battle's camera draws them: posed, scaled and leaning.</summary>
public static class SeenFeet
{
    private static readonly int[] Legs = [Rig.LeftLeg, Rig.RightLeg];

    /// <summary>
    /// Whether a point of the floor lies within the outline of the two legs on screen, the gap between them included, so that a
    /// player sees the hero standing on it.
    /// </summary>
    public static bool LegsCover(Vector3 floorPoint)
    {
        List<Vector2> outline = LegsOutline();
        Vector2 seen = View.WorldToScreen(floorPoint).AsVector2();
        return outline.Zip(outline.Skip(1).Append(outline[0])).All(edge => Cross(edge.Second - edge.First, seen - edge.First) >= 0);
    }

    /// <summary>Whether the outline of the legs on screen overlaps a square mark on the floor anywhere.</summary>
    public static bool LegsOverlap(Vector3 markMiddle, float halfSide)
    {
        Vector3[] corners = [new(-halfSide, 0, -halfSide), new(halfSide, 0, -halfSide), new(halfSide, 0, halfSide), new(-halfSide, 0, halfSide)];
        List<Vector2> mark = Hull(corners.Select(corner => View.WorldToScreen(markMiddle + corner).AsVector2()));
        List<Vector2> legs = LegsOutline();

        // Two convex outlines overlap unless an edge of one has the whole of the other outside it.
        return !Separated(legs, mark) && !Separated(mark, legs);
    }

    private static Camera View => Camera.Main!;

    private static List<Vector2> LegsOutline()
    {
        var list = new DrawList();
        list.Begin(View);
        Figure figure = PlayerController.Instance.PlayerTra!.Get<Figure>();
        Matrix4x4 world = list.Leaning(figure.Node.WorldMatrix);
        return Hull(Legs.SelectMany(leg =>
        {
            Matrix4x4 placed = figure.JointMatrix(leg) * world;
            return figure.Joints[leg].Mesh!.Vertices.Select(vertex => View.WorldToScreen(Vector3.Transform(vertex.Position, placed)).AsVector2());
        }));
    }

    private static bool Separated(List<Vector2> outline, List<Vector2> other) =>
        outline.Zip(outline.Skip(1).Append(outline[0]))
            .Any(edge => other.All(point => Cross(edge.Second - edge.First, point - edge.First) < 0));

    /// <summary>The convex outline, counter-clockwise.</summary>
    private static List<Vector2> Hull(IEnumerable<Vector2> points)
    {
        Vector2[] sorted = [.. points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y)];
        List<Vector2> lower = HalfHull(sorted), upper = HalfHull(sorted.Reverse());
        return [.. lower.SkipLast(1), .. upper.SkipLast(1)];
    }

    private static List<Vector2> HalfHull(IEnumerable<Vector2> points)
    {
        List<Vector2> hull = [];
        foreach (Vector2 point in points)
        {
            while (hull.Count >= 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0) hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }
        return hull;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
