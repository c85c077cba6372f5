namespace Holdout.Engine;

// How a rectangle behaves as the child of a layout. It asks for the size it was given; where that is 0, for its content's.
public partial class RectNode : IHasRect
{
    private Vector2 requestedSize;
    private (Rect Place, Rect Parent)? slot;

    /// <summary>In a <see cref="StackLayout"/>, this child's share of the length that the fixed children leave.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps the node out of its parent's layout: a background, a badge.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>In a column, makes this child as wide as the column.</summary>
    public bool SpansColumn { get; set; }

    RectNode IHasRect.RectNode => this;

    internal float PreferredWidth => Find<IMeasurable>() is { } content && (content.FitWidth || requestedSize.X <= 0)
        ? content.MeasureWidth()
        : Math.Max(0, requestedSize.X);

    internal float PreferredHeight(float width) => Find<IMeasurable>() is { } content && (content.FitHeight || requestedSize.Y <= 0)
        ? content.MeasureHeight(width)
        : Math.Max(0, requestedSize.Y);

    /// <summary>Takes the place that a layout gives it, in the parent's space.</summary>
    internal void Occupy(Rect place)
    {
        // An unchanged place is not applied again, which leaves a tween free to shake or slide the node. The place is
        // held from the parent's top left, so a parent that grows or shrinks about another point moves it all the same.
        if (slot == (place, ParentRect)) return;
        slot = (place, ParentRect);
        (anchorMin, anchorMax, sizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, place.Size);
        anchoredPosition = place.Min + place.Size * pivot - AnchorPoint;
        Place();
    }

    /// <summary>Has the layout put the node in its place again, even if that place has not changed.</summary>
    internal void LeaveSlot() => slot = null;

    /// <summary>Resizes the node on the axes on which its content asks for that.</summary>
    internal void FitTo(IMeasurable content)
    {
        if (content.FitWidth) Change(ref sizeDelta, sizeDelta with { X = content.MeasureWidth() - AnchorSpan.X });
        if (content.FitHeight) Change(ref sizeDelta, sizeDelta with { Y = content.MeasureHeight(size.X) - AnchorSpan.Y });
    }
}
