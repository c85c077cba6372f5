namespace Holdout.Game;

/// <summary>The doorway: tells an arriving enemy which door it has reached.</summary>
public sealed class DoorTrigger : Component
{
    public Door door { get; private set; } = null!;

    protected override void OnWake() => door = Node.FindInParents<Door>()!;

    protected override void OnTriggerBegin(Collider other) => other.Find<Enemy>()?.IntoDoor(door);
}
