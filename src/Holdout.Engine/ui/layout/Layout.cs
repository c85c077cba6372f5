namespace Holdout.Engine;

/// <summary>Places the active children of its node. A child with a width or height of 0 gets that of its text or layout.</summary>
public abstract class Layout : UIComponent, IMeasurable
{
    private readonly List<RectNode> items = [];

    public Insets Padding;

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.Center;

    /// <summary>Makes the node as wide as its content.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the node as high as its content.</summary>
    public bool FitHeight { get; set; }

    public float MeasureWidth() => ContentWidth(CollectItems()) + Padding.Total.X;

    public float MeasureHeight(float width) => ContentHeight(CollectItems(), width - Padding.Total.X) + Padding.Total.Y;

    /// <summary>Lays out a branch now, from the top down, whether or not it is in the scene.</summary>
    public static void Refresh(RectNode node) => Refresh(node, isPlacedByParent: false);

    protected abstract float ContentWidth(List<RectNode> children);

    protected abstract float ContentHeight(List<RectNode> children, float width);

    protected abstract void Arrange(List<RectNode> children, Rect area);

    protected override void OnEnable()
    {
        World.Current.UI.Measurables.Add(this);
        foreach (RectNode item in CollectItems()) item.LeaveSlot();
    }

    protected override void OnDisable() => World.Current.UI.Measurables.Remove(this);

    private static void Refresh(RectNode node, bool isPlacedByParent)
    {
        IMeasurable? content = node.Find<IMeasurable>() is Component { Enabled: true } found ? (IMeasurable)found : null;
        if (content is not null && !isPlacedByParent) node.FitTo(content);

        var layout = content as Layout;
        layout?.Arrange(layout.CollectItems(), layout.Padding.Shrink(node.Rect));
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is RectNode { ActiveSelf: true } child) Refresh(child, layout is not null && !child.IgnoreLayout);
        }
    }

    private List<RectNode> CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not RectNode child) continue;
            if (child is { ActiveSelf: true, IgnoreLayout: false }) items.Add(child);
            else child.LeaveSlot();
        }
        return items;
    }
}
