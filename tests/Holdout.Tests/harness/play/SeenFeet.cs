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
        Camera camera = Camera.Main!;
        var list = new DrawList();
        list.Begin(camera);
        Figure figure = PlayerController.Instance.PlayerTra!.Get<Figure>();
        Matrix4x4 world = list.Leaning(figure.Node.WorldMatrix);
        List<Vector2> outline = Hull(Legs.SelectMany(leg =>
        {
            Matrix4x4 placed = figure.JointMatrix(leg) * world;
            return figure.Joints[leg].Mesh!.Vertices.Select(vertex => camera.WorldToScreen(Vector3.Transform(vertex.Position, placed)).AsVector2());
        }));
        Vector2 seen = camera.WorldToScreen(floorPoint).AsVector2();
        return outline.Zip(outline.Skip(1).Append(outline[0])).All(edge => Cross(edge.Second - edge.First, seen - edge.First) >= 0);
    }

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
