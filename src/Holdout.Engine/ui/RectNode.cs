namespace Holdout.Engine;

/// <summary>A node of the UI: a rectangle placed by anchors on its parent's rectangle, with y up.</summary>
/// <remarks>On a screen canvas its world position is in <see cref="Screen"/> units.</remarks>
public partial class RectNode(string name = "") : Node(name)
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private Vector2 size;
    private Rect rectSeenByChildren;

    public RectNode(string name, float width, float height) : this(name) => Size = new Vector2(width, height);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle that is the node's origin, about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            LeaveSlot();
            Change(ref pivot, value);
        }
    }

    /// <summary>The offset of the pivot from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            requestedSize = value;
            LeaveSlot();
            Change(ref sizeDelta, value);
        }
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => Resize(axis: 0, value);
    }

    public float Height
    {
        get => size.Y;
        set => Resize(axis: 1, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The upright rectangle that holds this one on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            Matrix4x4 matrix = WorldMatrix;
            var centre = Vector2.Transform(Rect.Center, matrix);
            Vector2 reach = (Vector2.Abs(matrix.X.AsVector2() * size.X) + Vector2.Abs(matrix.Y.AsVector2() * size.Y)) / 2;
            return Rect.Between(centre - reach, centre + reach);
        }
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;
    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Fixes a point of this rectangle to the same point of its parent, at an offset.</summary>
    public RectNode Pin(Vector2 anchor, float x = 0, float y = 0)
    {
        (anchorMin, anchorMax, pivot, anchoredPosition) = (anchor, anchor, anchor, new Vector2(x, y));
        LeaveSlot();
        Place();
        return this;
    }

    /// <summary>Makes the rectangle fill its parent, less a margin.</summary>
    public RectNode Stretch(Insets margin = default)
    {
        (anchorMin, anchorMax, sizeDelta) = (Vector2.Zero, Vector2.One, -margin.Total);
        anchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * pivot;
        Place();
        return this;
    }

    /// <summary>Makes the rectangle a band as wide as its parent, along its bottom (0), its middle (0.5) or its top (1).</summary>
    public RectNode StretchAcross(float anchorY, float height, float y = 0, float sideMargin = 0)
    {
        (anchorMin, anchorMax, pivot) = (new Vector2(0, anchorY), new Vector2(1, anchorY), new Vector2(0.5f, anchorY));
        (anchoredPosition, sizeDelta) = (new Vector2(0, y), new Vector2(-2 * sideMargin, height));
        requestedSize = new Vector2(0, height);
        Place();
        return this;
    }

    /// <summary>A point of the screen in the node's own space; nothing when the node is scaled flat.</summary>
    public Vector2? ScreenToLocal(Vector2 point)
    {
        // Only the plane counts: panels are often scaled with a z of 0.
        Matrix4x4 m = WorldMatrix;
        var plane = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        return Matrix3x2.Invert(plane, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : null;
    }

    public bool Contains(Vector2 screenPoint) => ScreenToLocal(screenPoint) is { } local && Rect.Contains(local);

    protected override void OnLocalPositionSet() => anchoredPosition = LocalPosition.AsVector2() - AnchorPoint;

    protected override void OnParentChanged(bool keptWorldPlacement)
    {
        LeaveSlot();
        if (keptWorldPlacement) OnLocalPositionSet();
        Place();
    }

    private void Resize(int axis, float length)
    {
        requestedSize[axis] = length;
        LeaveSlot();
        Change(ref sizeDelta, sizeDelta.WithElement(axis, length - AnchorSpan[axis]));
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Place();
    }

    private void Place()
    {
        size = AnchorSpan + sizeDelta;
        PlaceLocally(new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z));
        if (Rect == rectSeenByChildren) return;

        rectSeenByChildren = Rect;
        for (int i = 0; i < Children.Count; i++) (Children[i] as RectNode)?.Place();
    }
}
