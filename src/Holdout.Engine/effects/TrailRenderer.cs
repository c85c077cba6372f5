namespace Holdout.Engine;

/// <summary>A band from the node back along the way that it came in the last moments.</summary>
public sealed class TrailRenderer(float seconds) : Ribbon
{
    private readonly Vector3[] history = new Vector3[Math.Max(1, (int)MathF.Round(seconds * Time.FramesPerSecond))];
    private int recorded;

    /// <summary>Forgets the way so far, so that a jump leaves no streak.</summary>
    public void Clear() => recorded = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnLateFrame() => history[recorded++ % history.Length] = Node.Position;

    protected internal override void Draw(DrawList list)
    {
        Span<Vector3> points = stackalloc Vector3[history.Length + 1];
        points[0] = Node.Position;
        int count = 1;
        for (int i = recorded - 1; i >= Math.Max(0, recorded - history.Length); i--)
        {
            Vector3 point = history[i % history.Length];
            if (point != points[count - 1]) points[count++] = point;
        }
        DrawThrough(list, points[..count]);
    }
}
