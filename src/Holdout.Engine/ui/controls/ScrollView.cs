namespace Holdout.Engine;

/// <summary>A window onto a larger child, moved along one axis by dragging, with inertia and a springy end, or by the wheel.</summary>
public sealed class ScrollView : RectMask
{
    private const float WheelStep = 160;
    private const float RestingSpeed = 0.1f;

    // Shares for each frame.
    private const float Friction = 0.05f;
    private const float FrictionPastEnd = 0.45f;
    private const float SpringBack = 0.22f;
    private const float WheelEasing = 0.3f;
    private const float SpeedSmoothing = 0.5f;

    /// <summary>The content follows the pointer past its end by this share only.</summary>
    private const float Resistance = 0.35f;

    private bool isDragged;
    private float grip;
    private float lastOffset;
    private float speed;
    private float wheelTravel;

    /// <param name="content">A child of the view's node. Give it a layout that fits its length to what it holds.</param>
    /// <param name="horizontal">Whether it moves sideways instead of up and down.</param>
    public ScrollView(RectNode content, bool horizontal = false) => (Content, Horizontal) = (content, horizontal);

    public RectNode Content { get; }
    public bool Horizontal { get; }

    /// <summary>How far the content has moved from showing its top, or its left end.</summary>
    public float Offset
    {
        get => Horizontal
            ? RectNode.Rect.X - Content.LocalPosition.X - Content.Rect.X
            : Content.LocalPosition.Y + Content.Rect.Max.Y - RectNode.Rect.Max.Y;
        set => Content.AnchoredPosition += Direction * (value - Offset);
    }

    public float MaxOffset => Math.Max(0, Horizontal ? Content.Width - RectNode.Width : Content.Height - RectNode.Height);

    private Vector2 Direction => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>A view on a new node, with an empty content that starts at its top or left and spans it the other way.</summary>
    public static ScrollView Create(string name, bool horizontal = false)
    {
        var node = new RectNode(name);
        return node.Add(new ScrollView(node.AddChild(new RectNode("Content")
        {
            AnchorMin = horizontal ? Anchor.BottomLeft : Anchor.TopLeft,
            AnchorMax = horizontal ? Anchor.TopLeft : Anchor.TopRight,
            Pivot = horizontal ? Anchor.Left : Anchor.Top,
        }), horizontal));
    }

    /// <summary>Jumps to a share of the way: 0 is the top or the left, 1 the far end.</summary>
    public void ScrollTo(float share)
    {
        PrepareJump();
        Offset = Math.Clamp(share, 0, 1) * MaxOffset;
    }

    /// <summary>Jumps so that something in the content is as near the middle of the view as it can be.</summary>
    public void ScrollTo(RectNode item)
    {
        PrepareJump();
        Vector2 centre = item.Rect.Center;
        for (Node? node = item; node is not null && node != Node; node = node.Parent) centre += node.LocalPosition.AsVector2();
        Offset = Clamped(Offset + Vector2.Dot(RectNode.Rect.Center - centre, Direction));
    }

    public void StopMovement() => (speed, wheelTravel) = (0, 0);

    protected override void OnDisable()
    {
        isDragged = false;
        StopMovement();
    }

    protected override void OnFrame()
    {
        if (isDragged)
        {
            speed = float.Lerp(speed, Offset - lastOffset, SpeedSmoothing);
            lastOffset = Offset;
            return;
        }

        float offset = Offset + speed + wheelTravel * WheelEasing;
        float overshoot = offset - Clamped(offset);
        Offset = offset - overshoot * (Math.Abs(overshoot) < RestingSpeed ? 1 : SpringBack);
        speed = Math.Abs(speed) < RestingSpeed ? 0 : speed * (1 - (overshoot == 0 ? Friction : FrictionPastEnd));
        wheelTravel = Math.Abs(wheelTravel) < RestingSpeed ? 0 : wheelTravel * (1 - WheelEasing);
    }

    internal void TurnWheel(float notches) => (speed, wheelTravel) = (0, Clamped(Offset + wheelTravel - notches * WheelStep) - Offset);

    internal void BeginDrag(Vector2 pointer) => (isDragged, lastOffset, grip) = (true, Offset, Offset - Along(pointer));

    internal void Drag(Vector2 pointer)
    {
        if (!isDragged) return;
        float wanted = grip + Along(pointer);
        Offset = float.Lerp(Clamped(wanted), wanted, Resistance);
    }

    internal void EndDrag() => isDragged = false;

    private float Along(Vector2 pointer) => Vector2.Dot(RectNode.ScreenToLocal(pointer) ?? default, Direction);

    private float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);

    /// <summary>Lists are usually filled just before a jump, so their lengths are not known yet.</summary>
    private void PrepareJump()
    {
        StopMovement();
        World.Current.UI.RefreshLayouts();
        Layout.Refresh(Content);
    }
}
