namespace Holdout.Engine;

/// <summary>Walks a canvas and turns its graphics into quads.</summary>
internal sealed class UIPainter
{
    /// <summary>A node may swell this much, as in a button's pulse, before it is painted more finely.</summary>
    private const float SwellAllowance = 1.3f;

    /// <summary>Outlines and overflowing text reach this far out of a rectangle that is itself out of sight.</summary>
    private const float CullingMargin = 60;

    private QuadBatch batch = null!;
    private Node root = null!;
    private bool isOnScreen;
    private float pixelsPerWorldUnit;
    private Matrix4x4? turn;
    private Matrix4x4 matrix;

    /// <summary>How many pixels one unit of the graphic being drawn covers.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Where the graphic being drawn keeps its pictures.</summary>
    public UIAtlas Atlas { get; private set; } = UIAtlas.Main;

    /// <summary>The part of a picture between two points, given as fractions of it with y up.</summary>
    public static TextureRegion Part(in TextureRegion region, Vector2 from, Vector2 to)
    {
        (Vector2 min, Vector2 size) = (region.UV.Min, region.UV.Size);
        return region with { UV = Rect.Between(min + size * new Vector2(from.X, 1 - to.Y), min + size * new Vector2(to.X, 1 - from.Y)) };
    }

    public void PaintOnScreen(Node canvas, QuadBatch target, float pixelsPerUnit)
    {
        (root, batch, Atlas, isOnScreen, pixelsPerWorldUnit, turn) = (canvas, target, UIAtlas.Main, true, pixelsPerUnit, null);
        float alpha = 1;
        for (Node? above = canvas.Parent; above is not null; above = above.Parent) alpha *= above.Find<CanvasGroup>()?.Alpha ?? 1;
        Paint(canvas, Color.White.WithAlpha(alpha));
    }

    /// <summary>Paints in 3D; the turn, if any, is applied after each node's own placement.</summary>
    public void PaintInWorld(Node canvas, QuadBatch target, UIAtlas atlas, float pixelsPerMetre, Matrix4x4? extraTurn)
    {
        (root, batch, Atlas, isOnScreen, pixelsPerWorldUnit, turn) = (canvas, target, atlas, false, pixelsPerMetre, extraTurn);
        Paint(canvas, Color.White);
    }

    public void Quad(in TextureRegion region, Rect rect, uint color)
    {
        Vector3 corner = Place(rect.Min);
        Vector3 right = matrix.X.AsVector3() * rect.Width;
        Vector3 up = matrix.Y.AsVector3() * rect.Height;
        batch.Add(region.Texture,
            region.Corner(corner, 0, 1, color), region.Corner(corner + up, 0, 0, color),
            region.Corner(corner + up + right, 1, 0, color), region.Corner(corner + right, 1, 1, color));
    }

    /// <summary>The part of a quad that lies within another rectangle.</summary>
    public void Quad(in TextureRegion region, Rect rect, uint color, Rect within)
    {
        Rect shown = rect.Intersect(within);
        if (shown.Width <= 0 || shown.Height <= 0) return;
        Quad(Part(region, (shown.Min - rect.Min) / rect.Size, (shown.Max - rect.Min) / rect.Size), shown, color);
    }

    /// <summary>A triangle out of a quad, with its corners given as fractions of the quad.</summary>
    public void Triangle(TextureRegion region, Rect rect, uint color, Vector2 a, Vector2 b, Vector2 c)
    {
        batch.Add(region.Texture, Corner(a), Corner(b), Corner(c), Corner(c));

        QuadVertex Corner(Vector2 at) => region.Corner(Place(rect.Min + rect.Size * at), at.X, 1 - at.Y, color);
    }

    private Vector3 Place(Vector2 point) => (matrix.X * point.X + matrix.Y * point.Y + matrix.W).AsVector3();

    private void Paint(Node node, Color tint)
    {
        IReadOnlyList<Component> components = node.Components;
        RectMask? mask = null;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (!component.IsRunning) continue;
            if (component is Canvas or WorldCanvas && node != root) return;
            if (component is CanvasGroup group) tint = tint.WithAlpha(tint.A * group.Alpha);
            else if (component is Control control) tint *= control.Tint;
            else if (component is RectMask found && isOnScreen) mask = found;
        }
        if (tint.A <= 0) return;

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true, Color.A: > 0 } graphic && MoveTo(graphic.RectNode)) graphic.Draw(this, tint);
        }

        Rect? outerClip = batch.Clip;
        if (mask is not null) batch.Clip = mask.RectNode.ScreenRect.Intersect(outerClip ?? Screen.SafeArea);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf) Paint(node.Children[i], tint);
        }
        batch.Clip = outerClip;
    }

    /// <summary>Takes on a node's placement; false when nothing of the node can be seen.</summary>
    private bool MoveTo(RectNode node)
    {
        matrix = turn is { } extra ? node.WorldMatrix * extra : node.WorldMatrix;
        float scale = MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));
        if (!(scale > 0)) return false;
        if (!isOnScreen)
        {
            PixelsPerUnit = pixelsPerWorldUnit * scale;
            return true;
        }

        // Scale counts only in doublings and never downwards, or each frame of a panel's pop would repaint its art.
        PixelsPerUnit = pixelsPerWorldUnit * (scale <= SwellAllowance ? 1 : scale <= 2 * SwellAllowance ? 2 : 4);
        (matrix.M13, matrix.M23, matrix.M43) = (0, 0, 0);
        Rect seen = ((Insets)(-CullingMargin)).Shrink(node.ScreenRect).Intersect(batch.Clip ?? Screen.SafeArea);
        return seen.Width > 0 && seen.Height > 0;
    }
}
