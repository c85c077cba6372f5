namespace Holdout.Engine;

/// <summary>The screen's canvases: lays them out, routes input to them and draws them.</summary>
public sealed partial class UISystem
{
    /// <summary>The field that takes what is typed.</summary>
    public TextField? FocusedField { get; internal set; }

    public bool IsModalUp => OpenModals > 0;

    internal int OpenModals { get; set; }
    internal List<Canvas> Canvases { get; } = [];
    internal List<UIComponent> Measurables { get; } = [];
    internal Joystick? Joystick { get; set; }
    internal UIPainter Painter { get; } = new();

    /// <summary>The window's scale at the last drawing.</summary>
    internal float PixelsPerUnit { get; private set; } = 0.5f;

    /// <summary>Adds the screen's UI, back to front, in <see cref="Screen"/> units.</summary>
    public void Draw(QuadBatch batch, float pixelsPerUnit)
    {
        PixelsPerUnit = pixelsPerUnit;
        UIAtlas.Main.StartAnewIfCrowded();
        UIAtlas.Overlays.StartAnewIfCrowded();
        SortCanvases();
        foreach (Canvas canvas in Canvases) Painter.PaintOnScreen(canvas.Node, batch, pixelsPerUnit);
    }

    /// <summary>The topmost node that catches the pointer at a point of the screen.</summary>
    public RectNode? Raycast(Vector2 point)
    {
        SortCanvases();
        for (int i = Canvases.Count - 1; i >= 0; i--)
        {
            if (Canvases[i].ReceivesInput && Raycast(Canvases[i].Node, point, isRoot: true) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>Brings every active layout up to date. It runs at the end of each frame; call it to read a new place sooner.</summary>
    public void RefreshLayouts()
    {
        foreach (UIComponent component in Measurables)
        {
            if (!IsInsideLayout(component.Node)) Layout.Refresh(component.RectNode);
        }
    }

    private static bool IsInsideLayout(Node node)
    {
        for (var above = node.Parent as RectNode; above is not null; above = above.Parent as RectNode)
        {
            if (above.Find<Layout>() is { IsRunning: true }) return true;
        }
        return false;
    }

    private static RectNode? Raycast(Node node, Vector2 point, bool isRoot = false)
    {
        bool catches = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            Component component = node.Components[i];
            if (!component.IsRunning) continue;
            if (component is CanvasGroup { BlocksRaycasts: false } || (component is Canvas && !isRoot)) return null;
            if (component is RectMask mask && !mask.RectNode.Contains(point)) return null;
            catches |= component is Graphic { RaycastTarget: true } or Control or ScrollView;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].ActiveSelf && Raycast(node.Children[i], point) is { } hit) return hit;
        }
        return catches && node is RectNode rect && rect.Contains(point) ? rect : null;
    }

    /// <summary>An insertion sort: canvases of one order must keep their places, and the list is nearly always sorted.</summary>
    private void SortCanvases()
    {
        for (int i = 1; i < Canvases.Count; i++)
        {
            for (int j = i; j > 0 && Canvases[j].SortOrder < Canvases[j - 1].SortOrder; j--)
            {
                (Canvases[j], Canvases[j - 1]) = (Canvases[j - 1], Canvases[j]);
            }
        }
    }
}
