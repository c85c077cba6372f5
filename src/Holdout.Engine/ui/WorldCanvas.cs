namespace Holdout.Engine;

public enum WorldCanvasMode
{
    /// <summary>On top of the scene: bars and numbers.</summary>
    Overlay,

    /// <summary>Hidden by what stands in front of it: marks on the floor.</summary>
    Decal,

    /// <summary>On top of the scene and of every other overlay: the bar that must not be lost in a crowd's.</summary>
    Foremost,

    /// <summary>On top of the ordinary overlays and beneath the foremost: numbers that the crowd's bars must not cover.</summary>
    Raised,
}

/// <summary>Draws the UI beneath its node in the 3D scene; the node's scale turns its units into metres. It takes no input.</summary>
public sealed class WorldCanvas : Visual
{
    /// <summary>Content may hang over the canvas's rectangle by this many metres without being culled early.</summary>
    private const float CullingMargin = 3;

    /// <summary>Raised canvases are painted in the order they were shown, so that the newest lies on top.</summary>
    private static readonly Comparison<WorldCanvas> ByShowing = static (a, b) => a.shownAs.CompareTo(b.shownAs);

    private long shownAs;
    private float raisedPixelsPerMetre;
    private Matrix4x4? raisedTurn;
    private QuadBatch? painted, shown;

    public WorldCanvasMode Mode;

    /// <summary>Draws the canvas square to the camera, however its node is turned.</summary>
    public bool FaceCamera;

    public RectNode RectNode => (RectNode)Node;

    /// <summary>A canvas on a new node that faces the camera and is drawn over the scene.</summary>
    public static WorldCanvas Overlay(string name, float width, float height, float metresPerUnit = 0.01f) =>
        new RectNode(name, width, height) { LocalScale = new Vector3(metresPerUnit) }.Add(new WorldCanvas { FaceCamera = true });

    /// <summary>A canvas on a new node that lies on the floor with its top towards +z.</summary>
    public static WorldCanvas Decal(string name, float width, float height, float metresPerUnit = 0.01f) =>
        new RectNode(name, width, height) { LocalScale = new Vector3(metresPerUnit), LocalEulerAngles = new Vector3(90, 0, 0) }
            .Add(new WorldCanvas { Mode = WorldCanvasMode.Decal });

    protected internal override void Draw(DrawList list)
    {
        Vector3 position = Node.Position;
        float scale = Node.WorldMatrix.Y.Length();
        float radius = Node is RectNode rect ? rect.Size.Length() * scale : 0;
        if (scale == 0 || !list.CanSee(position, radius + CullingMargin)) return;

        Camera camera = list.Camera;
        UISystem ui = World.Current.UI;
        float viewPixels = camera.Target?.Height ?? Screen.Height * ui.PixelsPerUnit;
        float distance = Math.Max(Vector3.Distance(position, list.CameraPosition), camera.Near);
        float pixelsPerMetre = viewPixels / (2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
        Matrix4x4? turn = FaceCamera ? TurnTowards(camera, position) : null;
        if (Mode == WorldCanvasMode.Raised)
        {
            (raisedPixelsPerMetre, raisedTurn) = (pixelsPerMetre, turn);
            list.RaisedCanvases.Add(this);
            return;
        }

        if (Mode == WorldCanvasMode.Decal)
        {
            PaintOnFloor(list, ui.Painter, pixelsPerMetre, turn);
            return;
        }
        QuadBatch batch = Mode == WorldCanvasMode.Foremost ? list.Foremost : list.Overlays;
        ui.Painter.PaintInWorld(Node, batch, UIAtlas.Overlays, pixelsPerMetre, turn);
    }

    /// <summary>
    /// Paints the raised canvases that the list has collected, each whole before the next, oldest first: numbers that float up
    /// in a pile read as a stack of stickers with the latest hit on top, however the scene happens to hold them.
    /// </summary>
    internal static void PaintRaised(DrawList list)
    {
        list.RaisedCanvases.Sort(ByShowing);
        UIPainter painter = World.Current.UI.Painter;
        foreach (WorldCanvas canvas in list.RaisedCanvases)
        {
            painter.PaintInWorld(canvas.Node, list.Raised, UIAtlas.Overlays, canvas.raisedPixelsPerMetre, canvas.raisedTurn);
        }
    }

    /// <summary>
    /// Paints a floor mark among the still <see cref="DrawList.Decals"/>, or, if anything in it moved or changed since the
    /// window's last picture (a pad's caption that shrinks, a colour that is tweened), among the moving ones, with what that
    /// picture showed among the vacated.
    /// </summary>
    private void PaintOnFloor(DrawList list, UIPainter painter, float pixelsPerMetre, Matrix4x4? turn)
    {
        (painted ??= new QuadBatch()).Clear();
        painter.PaintInWorld(Node, painted, UIAtlas.Main, pixelsPerMetre, turn);
        if (!list.TellsMotion)
        {
            list.Decals.Append(painted);
            return;
        }

        if (shown is not null && painted.Vertices.SequenceEqual(shown.Vertices))
        {
            list.Decals.Append(painted);
        }
        else
        {
            if (shown is not null) list.VacatedDecals.Append(shown);
            list.MovingDecals.Append(painted);
        }
        (shown, painted) = (painted, shown);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shownAs = World.Current.Graphics.NextShowing();
    }

    private Matrix4x4 TurnTowards(Camera camera, Vector3 position)
    {
        var turn = Matrix4x4.CreateFromQuaternion(camera.Node.Rotation * Quaternion.Conjugate(Node.Rotation));
        turn.Translation = position - Vector3.Transform(position, turn);
        return turn;
    }
}
