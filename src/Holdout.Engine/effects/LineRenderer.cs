namespace Holdout.Engine;

/// <summary>A band through given points, of a width that the node's scale does not change.</summary>
public sealed class LineRenderer(int positionCount = 2) : Ribbon
{
    private Vector3[] positions = new Vector3[positionCount];

    /// <summary>Whether the points are in the world rather than in the node's space.</summary>
    public bool UseWorldSpace = true;

    public int PositionCount
    {
        get => positions.Length;
        set => Array.Resize(ref positions, value);
    }

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    protected internal override void Draw(DrawList list)
    {
        Span<Vector3> points = stackalloc Vector3[positions.Length];
        for (int i = 0; i < points.Length; i++) points[i] = UseWorldSpace ? positions[i] : Node.TransformPoint(positions[i]);
        DrawThrough(list, points);
    }
}
