namespace Holdout.Engine;

/// <summary>Moves its node on the level by a velocity. A solid collider on the node makes it slide along other solids.</summary>
public sealed class RigidBody : Component
{
    private Collider? solid;

    /// <summary>Units a second. Being blocked does not change it, and its vertical part moves nothing.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>How fast the velocity dies away: to about a third in 1 / damping seconds.</summary>
    public float Damping { get; set; }

    // Moved by frames: one frame in six has no fixed step, and a camera following the body would show the stutter.
    protected override void OnFrame()
    {
        solid ??= ClaimSolid();
        if (Velocity == Vector3.Zero) return;

        Velocity /= 1 + Damping * Time.Delta;
        Vector3 motion = Velocity.WithY(0) * Time.Delta;
        if (motion.Normalized() == Vector3.Zero) Velocity = Vector3.Zero;
        else if (solid is { IsRunning: true, IsTrigger: false }) solid.Owner.Walker.Move(solid, motion);
        else Node.Position += motion;
    }

    private Collider? ClaimSolid()
    {
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is not Collider { IsTrigger: false } collider) continue;
            collider.IsCharacter = true;
            return collider;
        }
        return null;
    }
}
