namespace Holdout.Engine;

/// <summary>A capsule that walks: it slides along walls and other characters and passes over low solids.</summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>Long enough to bridge a frame that has no fixed step.</summary>
    private const int FramesBetweenMoves = 2;

    private long walksUntilFrame = -1;

    public CharacterController() => IsCharacter = true;

    /// <summary>The direction, seen from above, in which it last tried to go.</summary>
    internal Vector2 Heading { get; private set; }

    internal bool IsWalking => Heading != Vector2.Zero && World.Current.FrameCount <= walksUntilFrame;

    /// <summary>Moves the node at once, on the level, as far as the way is free. A controller that is off stays put.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning) return;
        Vector3 direction = motion.WithY(0).Normalized();
        Heading = new Vector2(direction.X, direction.Z);
        walksUntilFrame = World.Current.FrameCount + FramesBetweenMoves;
        Owner.Walker.Move(this, motion);
    }
}
