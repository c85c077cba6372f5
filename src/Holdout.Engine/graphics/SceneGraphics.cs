namespace Holdout.Engine;

/// <summary>Linear fog by depth along the camera's view.</summary>
public sealed class Fog
{
    public bool Enabled;
    public Color Color = Color.White;
    public float Start;
    public float End = 100;

    /// <summary>How much of a surface the fog hides at its end and beyond, from 0 to 1.</summary>
    public float MaxDensity = 1;
}

/// <summary>One warm sun and a cool fill from the sky.</summary>
public sealed class Lighting
{
    /// <summary>The direction in which the sunlight travels.</summary>
    public Vector3 SunDirection = new Vector3(0.45f, -0.8f, 0.4f).Normalized();
    public Color Sun = new(0.52f, 0.47f, 0.38f);
    public Color SkyFill = new(0.6f, 0.64f, 0.72f);
    public Color GroundFill = new(0.42f, 0.42f, 0.5f);

    /// <summary>How much of the fog shows in this light: on a dark scene a little goes a long way.</summary>
    public float FogShare = 1;
}

/// <summary>Everything that a window needs to draw the 3D scene.</summary>
public sealed class SceneGraphics
{
    private readonly List<Visual> visuals = [];
    private long showings;

    public Fog Fog { get; } = new();
    public Lighting Lighting { get; set; } = new();
    public List<Camera> Cameras { get; } = [];

    /// <summary>Set while the UI hides the whole of the main camera's view, which is then not drawn.</summary>
    public bool IsCovered { get; set; }

    /// <summary>Has every running visual add itself to the list, as seen by the list's camera.</summary>
    public void Collect(DrawList list)
    {
        foreach (Visual visual in visuals) visual.Draw(list);
        WorldCanvas.PaintRaised(list);
    }

    /// <summary>Counts the canvases shown, so that those drawn in the order of showing can be put in it.</summary>
    internal long NextShowing() => ++showings;

    internal void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        Visual last = visuals[^1];
        visuals[visual.Slot] = last;
        last.Slot = visual.Slot;
        visuals.RemoveAt(visuals.Count - 1);
    }
}
