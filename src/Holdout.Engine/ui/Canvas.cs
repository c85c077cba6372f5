namespace Holdout.Engine;

/// <summary>The root of a layer of screen UI. Inside another canvas it lifts its branch out to its own sort order.</summary>
public sealed class Canvas : UIComponent
{
    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int SortOrder;

    /// <summary>While off, the pointer passes through everything on the canvas.</summary>
    public bool ReceivesInput = true;

    /// <summary>A screen-sized canvas on a new node, which the caller puts into the scene.</summary>
    public static Canvas Create(string name, int sortOrder = 0)
    {
        Canvas canvas = new RectNode(name).Add(new Canvas { SortOrder = sortOrder });
        canvas.CoverScreen();
        return canvas;
    }

    protected override void OnWake()
    {
        if (Node.Parent is not Engine.RectNode) CoverScreen();
    }

    protected override void OnEnable() => World.Current.UI.Canvases.Add(this);

    protected override void OnDisable() => World.Current.UI.Canvases.Remove(this);

    private void CoverScreen()
    {
        RectNode.Size = Screen.Size;
        RectNode.AnchoredPosition = Screen.Size * RectNode.Pivot;
    }
}
