/*
 * Offers a thin line renderer for a node and one red mesh that is shared by every caller of
 * CreateMesh. The mesh's renderer is kept in a static field, so a later call replaces the shape
 * instead of adding another.
 */
namespace Holdout.Game;

/// <summary>Helps to see shapes while debugging.</summary>
public sealed class DebugDrawTool : Component
{
    private const float LineWidth = 0.05f;
    private const float HeightAboveGround = 0.1f;

    private static MeshRenderer? mr;

    public static LineRenderer GetLineRenderer(Node t)
    {
        // A renderer that is found is reused, and its widths are set again on each call.
        LineRenderer line = t.Find<LineRenderer>() ?? t.Add(new LineRenderer());
        line.StartWidth = line.EndWidth = LineWidth;
        return line;
    }

    /// <summary>Shows a fan of triangles in unlit red, in place of the last one.</summary>
    public static Node CreateMesh(List<Vector3> vertices)
    {
        // Each triangle joins corner 0 to two neighbours, so five corners give (0,1,2), (0,2,3)
        // and (0,3,4). Fewer than three give no triangles; without the Max, Range would throw on a
        // negative count.
        var fan = new Mesh(
            [.. vertices.Select(corner => new MeshVertex(corner, Vector3.UnitY, Color.Red, Glow: 1))],
            [.. Enumerable.Range(0, Math.Max(vertices.Count - 2, 0)).SelectMany(k => new[] { 0, k + 1, k + 2 })]);
        // The static field can outlive its scene, so a renderer that was destroyed or belongs to
        // an earlier boot is replaced by a new one.
        if (mr.IsInScene()) mr.Mesh = fan;
        else mr = World.Current.Root.AddChild("mesh", new Vector3(0, HeightAboveGround, 0)).Add(new MeshRenderer(fan));
        return mr.Node;
    }

    /// <summary>
    /// The comparison is exact, so even a slight turn away from zero gives false.
    /// </summary>
    public static bool IsFacingRight(Node t) => Rotations.DeltaAngle(0, t.LocalEulerAngles.Y) == 0;

    // Shapes are switched off: calls to these may stay in the code and draw nothing.
    public static void DrawLine(Node t, Vector3 start, Vector3 end) { }

    public static void DrawSector(Node t, Vector3 center, float angle, float radius) { }

    public static void DrawSectorSolid(Node t, Vector3 center, float angle, float radius) { }

    public static void DrawCircle(Node t, Vector3 center, float radius) { }

    public static void DrawCircleSolid(Node t, Vector3 center, float radius) { }

    public static void DrawRectangle(Node t, Vector3 bottomMiddle, float length, float width) { }

    public static void DrawRectangleSolid(Node t, Vector3 bottomMiddle, float length, float width) { }

    public static void DrawBox(Node t, Vector3 center, Vector3 halfExtents) { }

    public static void DrawRectangle2D(Node t, float distance, float length, float width) { }

    public static void DrawRectangleSolid2D(Node t, float distance, float length, float width) { }
}
