namespace Holdout.Game;

/// <summary>Marks the plinth of a turret slot; it does nothing itself.</summary>
public sealed class GuardUnLockEnv : Component
{
    public Guard guard { get; private set; } = null!;

    protected override void OnWake() => guard = Node.FindInParents<Guard>()!;
}
