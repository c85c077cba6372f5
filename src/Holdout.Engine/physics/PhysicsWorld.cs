namespace Holdout.Engine;

/// <summary>Moves the bodies and reports what begins and stops touching.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float seconds)
    {
    }
}
