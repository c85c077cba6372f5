namespace Holdout.Game;

/// <summary>
/// Shapes the volume with which a pad feels the player to the pad as the player sees it: it answers wherever his feet are on
/// its mark or its words, and wherever the camera shows his legs over any of them, which reaches a little way short of them on
/// the camera's side. That reach stops short of the neighbouring pads and of the room's walls, so that the pad the player is
/// seen on is the one that answers.
/// </summary>
public sealed class PadFooting : Component
{
    private const float ShapeTolerance = 0.01f;

    /// <summary>Far enough between the middles of two pads for the one's reach to come near the other's mark or words.</summary>
    private const float NeighbourSearch = 8;

    /// <summary>Two opposite corners of the words' plate in the pad's own space, as laid out for its size.</summary>
    private (Rect Rect, Vector3 Low, Vector3 High) wordsPlaced;

    /// <summary>What the present shape was made for.</summary>
    private (FloorBox Shown, Vector2 LegsReach) shapedFor;

    /// <summary>Half the side of the mark on the floor, in the pad's own units.</summary>
    public required float MarkHalfSide;

    public required BoxCollider Volume;

    /// <summary>The plate that carries the pad's words, where they may reach past the mark; none on a pad without words.</summary>
    public RectNode? Words;

    /// <summary>What holds the words and shrinks away with them for a wave.</summary>
    public Node? Label;

    /// <summary>Where on the floor the feet make this pad answer, as last shaped, in world units. Empty until shaped.</summary>
    public FloorBox Felt { get; private set; }

    /// <summary>The pads that are out, for each to find those it must give way to; a world of its own has its own.</summary>
    private static List<PadFooting> Out => World.Current.Shared<OutPads>();

    /// <summary>The mark as the player sees it on the floor, in world units.</summary>
    public FloorBox Mark => FloorBox.Around(Node.Position, MarkHalfSide * Node.WorldMatrix.X.Length());

    /// <summary>
    /// The floor that the words' plate covers between waves, in world units; none on a pad without words. They count while
    /// they are shrunk away for a wave too, so that a player who stood on them through the wave is not met by a popup after it.
    /// </summary>
    public FloorBox? Caption
    {
        get
        {
            if (Words is not { } plate) return null;
            if (plate.Rect != wordsPlaced.Rect)
            {
                (Vector3 corner, Vector3 opposite) = Corners(plate);
                wordsPlaced = (plate.Rect, corner, opposite);
            }
            Matrix4x4 pad = Node.WorldMatrix;
            Vector3 low = Vector3.Transform(wordsPlaced.Low, pad), high = Vector3.Transform(wordsPlaced.High, pad);
            return new FloorBox(Vector2.Min(new(low.X, low.Z), new(high.X, high.Z)), Vector2.Max(new(low.X, low.Z), new(high.X, high.Z)));
        }
    }

    /// <summary>The mark and the words together.</summary>
    public FloorBox Shown => Caption is { } words ? Mark.Union(words) : Mark;

    /// <summary>
    /// The shape is made anew only when something it rests on has changed: what the pad shows (it grows, shrinks, moves or is
    /// reworded), how far the legs are seen past the feet (another skin, another framing), or a neighbouring pad.
    /// </summary>
    protected override void OnFixedStep()
    {
        if (PlayerCamera.Instance is not { } view) return;
        FloorBox shown = Shown;
        Vector2 reach = view.LegsReach;
        if (reach != shapedFor.LegsReach) Reshape();
        else if (shown != shapedFor.Shown) ReshapeAround();
    }

    protected override void OnEnable()
    {
        Out.Add(this);
        ReshapeAround();
    }

    protected override void OnDisable()
    {
        Out.Remove(this);
        ReshapeAround();
    }

    /// <summary>Shapes this pad, if it is out, and the pads near it, which may have to give way to it or may now reach further.</summary>
    private void ReshapeAround()
    {
        if (IsRunning) Reshape();
        Out.RemoveAll(static pad => !pad.IsRunning);
        foreach (PadFooting other in Out)
        {
            if (other != this && Vector3.Distance(other.Node.Position, Node.Position) < NeighbourSearch) other.Reshape();
        }
    }

    private void Reshape()
    {
        if (PlayerCamera.Instance is not { } view || PlayerController.Instance?.Get<CapsuleCollider>() is not { } body) return;
        shapedFor = (Shown, view.LegsReach);
        if (Node.WorldScale.X < ShapeTolerance) return;

        // The player's feet are a disc: he is felt once it touches the volume, so it is narrower than the mark and the words by
        // that much, though not so much that a foot in a corner of either goes unfelt.
        float inset = body.Radius / MathF.Sqrt(2);
        FloorBox mark = Mark;
        FloorBox onShown = mark.Grown(-MathF.Min(inset, mark.HalfSize.X));
        if (Caption is { } words) onShown = onShown.Union(words.Grown(-MathF.Min(inset, MathF.Min(words.HalfSize.X, words.HalfSize.Y))));

        // Toward the camera, by as far as the legs are seen beyond the feet.
        Vector2 sweep = -shapedFor.LegsReach;
        sweep *= FreeShare(onShown, sweep, body.Radius);
        FloorBox felt = onShown.Union(onShown.Moved(sweep));
        if (FloorBox.Distance(felt, Felt) < ShapeTolerance) return;
        Felt = felt;

        Vector3 low = Node.InverseTransformPoint(new Vector3(felt.Min.X, Node.Position.Y, felt.Min.Y));
        Vector3 high = Node.InverseTransformPoint(new Vector3(felt.Max.X, Node.Position.Y, felt.Max.Y));
        (low, high) = (Vector3.Min(low, high).WithY(0), Vector3.Max(low, high).WithY(Volume.Size.Y));
        (Volume.Size, Volume.Centre) = (high - low, (high + low) / 2);
    }

    /// <summary>The corners of the plate in the pad's own space, with the label at its full size.</summary>
    private (Vector3 Low, Vector3 High) Corners(RectNode plate)
    {
        Matrix4x4 placed = Matrix4x4.Identity;
        for (Node? node = plate; node is not null && node != Node; node = node.Parent)
        {
            Vector3 scale = node == Label ? Vector3.One : node.LocalScale;
            var local = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            (local.X, local.Y, local.Z) = (local.X * scale.X, local.Y * scale.Y, local.Z * scale.Z);
            local.Translation = node.LocalPosition;
            placed *= local;
        }
        Rect rect = plate.Rect;
        return (Vector3.Transform(new Vector3(rect.Min, 0), placed), Vector3.Transform(new Vector3(rect.Max, 0), placed));
    }

    /// <summary>
    /// How much of the sweep the volume may take: it ends at the edge of the room's floor, which a wall stands on, and a foot's
    /// width before another pad's mark or words, so that no step is felt by two pads at once.
    /// </summary>
    private float FreeShare(FloorBox onShown, Vector2 sweep, float footRadius)
    {
        float share = 1;
        if (Room.Under(Node.Position) is { } room)
        {
            var floor = FloorBox.Around(room.Node.Position, RoomPlan.HalfSize.X * room.Node.WorldScale.X,
                RoomPlan.HalfSize.Z * room.Node.WorldScale.Z);
            share = MathF.Min(share, floor.ShareInside(onShown, sweep));
        }

        foreach (PadFooting other in Out)
        {
            if (other == this || !other.IsRunning || Vector3.Distance(other.Node.Position, Node.Position) >= NeighbourSearch) continue;

            // Its volume is narrower than what it shows, as this one's is.
            FloorBox keptClear = other.Shown.Grown((2 - 1 / MathF.Sqrt(2)) * footRadius);
            share = MathF.Min(share, keptClear.ShareBeforeTouching(onShown, sweep));
        }
        return share;
    }

    private sealed class OutPads : List<PadFooting>;
}
