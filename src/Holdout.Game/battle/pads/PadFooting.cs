namespace Holdout.Game;

/// <summary>
/// Shapes the volume with which a pad feels the player to the pad as the player sees it: it answers wherever his feet are on
/// its mark, and wherever the camera shows his legs over any of it, which reaches a little way short of it on the camera's side.
/// That reach stops short of the neighbouring pads and of the room's walls, so that the pad the player is seen on is the one
/// that answers.
/// </summary>
public sealed class PadFooting : Component
{
    private const float ShapeTolerance = 0.01f;

    /// <summary>Far enough to find every pad whose mark the reach could come near.</summary>
    private const float NeighbourSearch = 6;

    private readonly Collider[] neighbours = new Collider[16];

    /// <summary>Half the side of the mark on the floor, in the pad's own units.</summary>
    public required float MarkHalfSide;

    public required BoxCollider Volume;

    /// <summary>Where on the floor the feet make this pad answer, as last shaped, in world units. Empty until shaped.</summary>
    public FloorBox Felt { get; private set; }

    /// <summary>The mark as the player sees it on the floor, in world units.</summary>
    public FloorBox Mark => FloorBox.Around(Node.Position, MarkHalfSide * Node.WorldScale.X);

    /// <summary>
    /// The shape is kept up to date in case the camera is framed anew, the player changes his clothes, the pad grows, or a
    /// neighbouring pad comes or goes.
    /// </summary>
    protected override void OnFixedStep() => Reshape();

    protected override void OnEnable() => Reshape();

    private void Reshape()
    {
        if (PlayerCamera.Instance is not { } view || PlayerController.Instance?.Get<CapsuleCollider>() is not { } body) return;
        float scale = Node.WorldScale.X;
        if (scale < ShapeTolerance) return;

        // The player's feet are a disc: he is felt once it touches the volume, so it is narrower than the mark by that much,
        // though not so much that a foot in a corner of the mark goes unfelt.
        FloorBox onMark = Mark.Grown(-MathF.Min(body.Radius / MathF.Sqrt(2), Mark.HalfSize.X));

        // Toward the camera, by as far as the legs are seen beyond the feet.
        Vector2 sweep = -view.LegsReach;
        sweep *= FreeShare(onMark, sweep, body.Radius);
        FloorBox felt = onMark.Union(onMark.Moved(sweep));
        if (FloorBox.Distance(felt, Felt) < ShapeTolerance) return;
        Felt = felt;

        Vector3 low = Node.InverseTransformPoint(new Vector3(felt.Min.X, Node.Position.Y, felt.Min.Y));
        Vector3 high = Node.InverseTransformPoint(new Vector3(felt.Max.X, Node.Position.Y, felt.Max.Y));
        (low, high) = (Vector3.Min(low, high).WithY(0), Vector3.Max(low, high).WithY(Volume.Size.Y));
        (Volume.Size, Volume.Centre) = (high - low, (high + low) / 2);
    }

    /// <summary>
    /// How much of the sweep the volume may take: it ends at the edge of the room's floor, which a wall stands on, and a foot's
    /// width before another pad's mark, so that no step is felt by two pads at once.
    /// </summary>
    private float FreeShare(FloorBox onMark, Vector2 sweep, float footRadius)
    {
        float share = 1;
        if (Room.Under(Node.Position) is { } room)
        {
            var floor = FloorBox.Around(room.Node.Position, RoomPlan.HalfSize.X * room.Node.WorldScale.X,
                RoomPlan.HalfSize.Z * room.Node.WorldScale.Z);
            share = MathF.Min(share, floor.ShareInside(onMark, sweep));
        }

        int count = Physics.OverlapSphere(Node.Position, NeighbourSearch, Masks.Pads, neighbours);
        foreach (Collider collider in neighbours.AsSpan(0, count))
        {
            if (collider.Find<PadFooting>() is not { } other || other == this) continue;

            // Its volume is narrower than its mark, as this one's is.
            FloorBox keptClear = other.Mark.Grown((2 - 1 / MathF.Sqrt(2)) * footRadius);
            share = MathF.Min(share, keptClear.ShareBeforeTouching(onMark, sweep));
        }
        return share;
    }
}
