namespace Holdout.Engine;

/// <summary>A capsule that walks: it slides along walls and other characters and passes over low solids.</summary>
public sealed class CharacterController : CapsuleCollider
{
    public CharacterController() => IsCharacter = true;

    /// <summary>Moves the node at once, on the level, as far as the way is free. A controller that is off stays put.</summary>
    public void Move(Vector3 motion)
    {
        if (IsRunning) Owner.Walker.Move(this, motion);
    }
}
