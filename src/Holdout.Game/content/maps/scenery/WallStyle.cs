namespace Holdout.Game;

/// <summary>How a wall is made up.</summary>
public enum WallBond
{
    Blocks,
    Logs,
    Panels,
}

/// <summary>The look of a map's walls, which are drawn low enough to see over.</summary>
/// <param name="Lamp">The colour of the lights on the corner posts, if they have any.</param>
public sealed record WallStyle(WallBond Bond, Color Body, Color Cap, Color Post, Color Trim, Color? Lamp = null)
{
    public const float Thickness = 0.8f;

    private const float Height = 1.15f;
    private const float PostHeight = 1.6f;

    /// <summary>A stretch of wall between two points of the floor.</summary>
    public void Run(Diorama d, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        d.Put(b =>
        {
            b.Box(Body.Darker(0.35f), new(0, Height / 2 - 0.05f, 0), new(Thickness - 0.25f, Height + 0.1f, length));
            if (Bond == WallBond.Blocks) Blocks(b, d, length);
            if (Bond == WallBond.Logs) Logs(b, d, length);
            if (Bond == WallBond.Panels) Panels(b, d, length);
            Course(length, 2.2f, 0, (z, size) => b.BevelBox(d.Vary(Cap, 0.05f), new(0, Height + 0.08f, z), new(0.92f, 0.26f, size), 0.08f));
        }, (from + to) / 2, Rotations.Look(to - from).ToEuler().Y);
    }

    public void PostAt(Diorama d, Vector3 foot, bool isCorner = false) => d.Put(b =>
    {
        (float width, float height) = isCorner ? (1.3f, PostHeight + 0.35f) : (1.05f, PostHeight);
        b.Box(Post, new(0, height / 2 - 0.05f, 0), new(width, height + 0.1f, width), taper: 0.92f);
        b.Box(Trim, new(0, height - 0.3f, 0), new(width, 0.18f, width));
        b.BevelBox(Cap, new(0, height + 0.1f, 0), new(width + 0.14f, 0.28f, width + 0.14f), 0.08f);
        if (!isCorner) return;
        if (Lamp is { } lamp) b.Glowing(_ => b.Cylinder(lamp, new(0, height + 0.45f, 0), 0.34f, 0.45f, sides: 6, taper: 0.75f));
        else b.Box(Trim, new(0, height + 0.46f, 0), new(0.95f, 0.45f, 0.95f), taper: 0.15f);
    }, foot);

    /// <summary>Divides a length into pieces of about one size; a stagger of a half starts with a half piece.</summary>
    private static void Course(float length, float size, float stagger, Action<float, float> piece)
    {
        float step = length / MathF.Max(1, MathF.Round(length / size));
        for (float start = -stagger * step; start < length - 0.01f; start += step)
        {
            (float from, float to) = (MathF.Max(start, 0), MathF.Min(start + step, length));
            piece((from + to - length) / 2, to - from);
        }
    }

    private void Blocks(MeshBuilder b, Diorama d, float length)
    {
        for (int row = 0; row < 2; row++)
        {
            float y = 0.24f + row * 0.58f;
            Course(length, 1.2f, row * 0.5f, (z, size) => b.Box(d.Vary(Body, 0.09f), new(0, y, z), new(Thickness, 0.53f, size - 0.06f)));
        }
    }

    private void Logs(MeshBuilder b, Diorama d, float length) =>
        Course(length, 0.55f, 0, (z, _) => b.Tube(d.Vary(Body, 0.1f), new(0, -0.1f, z), new(0, Height, z), 0.42f));

    private void Panels(MeshBuilder b, Diorama d, float length)
    {
        Course(length, 1.6f, 0, (z, size) => b.Box(d.Vary(Body, 0.05f), new(0, 0.5f, z), new(Thickness - 0.1f, Height, size - 0.12f)));
        b.Box(Trim, new(0, 0.6f, 0), new(Thickness, 0.24f, length));
    }
}
