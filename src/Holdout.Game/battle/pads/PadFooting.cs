namespace Holdout.Game;

/// <summary>
/// Shapes the volume with which a pad feels the player to the pad as the player sees it: it answers wherever his feet are on
/// its mark, and wherever the camera shows his legs over the middle of it, which is a little way short of it on the camera's side.
/// </summary>
public sealed class PadFooting : Component
{
    private const float ShapeTolerance = 0.01f;

    /// <summary>Half the side of the mark on the floor, in the pad's own units.</summary>
    public required float MarkHalfSide;

    public required BoxCollider Volume;

    private (Vector2 Reach, float Scale) shapedFor = (new(float.NaN), float.NaN);

    /// <summary>The shape is kept up to date in case the camera is framed anew, the player changes his clothes or the pad grows.</summary>
    protected override void OnFixedStep() => Reshape();

    protected override void OnEnable() => Reshape();

    private void Reshape()
    {
        if (PlayerCamera.Instance is not { } view || PlayerController.Instance?.Get<CapsuleCollider>() is not { } body) return;
        float scale = Node.WorldScale.X;
        Vector2 reach = view.LegsReach;
        if (scale < ShapeTolerance || (Vector2.Distance(reach, shapedFor.Reach) < ShapeTolerance && scale == shapedFor.Scale)) return;
        shapedFor = (reach, scale);

        // The player's feet are a disc: he is felt once it touches the volume, so it is narrower than the mark by that much,
        // though not so much that a foot in a corner of the mark goes unfelt.
        float half = MathF.Max(0, MarkHalfSide - body.Radius / MathF.Sqrt(2) / scale), footRadius = body.Radius / scale;
        Vector3 low = new(-half, 0, -half), high = new(half, Volume.Size.Y, half);

        // Out to where the feet stand when the legs are seen over the middle.
        var feet = Vector3.Transform(new Vector3(-reach.X, 0, -reach.Y), Quaternion.Inverse(Node.Rotation)) / scale;
        low = Vector3.Min(low, (feet + new Vector3(footRadius)).WithY(0));
        high = Vector3.Max(high, (feet - new Vector3(footRadius)).WithY(Volume.Size.Y));
        (Volume.Size, Volume.Centre) = (high - low, (high + low) / 2);
    }
}
