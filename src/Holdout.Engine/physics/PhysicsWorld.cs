namespace Holdout.Engine;

/// <summary>The physics of one world: where its colliders are, which layers pass through each other, and what touches what.</summary>
public sealed class PhysicsWorld
{
    private const int LayerCount = 32;

    private readonly int[] ignoredLayers = new int[LayerCount];

    internal PhysicsWorld()
    {
        Walker = new Walker(this);
        Touches = new TouchTracker(this);
    }

    internal ColliderGrid Grid { get; } = new();
    internal Walker Walker { get; }
    internal TouchTracker Touches { get; }

    /// <summary>Room for a query to sort its finds in.</summary>
    internal List<float> Distances { get; } = [];

    internal void Step() => Touches.Step();

    internal void IgnoreCollisions(int layerA, int layerB)
    {
        ignoredLayers[layerA] |= 1 << layerB;
        ignoredLayers[layerB] |= 1 << layerA;
    }

    /// <summary>The mask of the layers that block and touch a collider.</summary>
    internal int LayersMetBy(Collider collider) => ~ignoredLayers[collider.Node.Layer];
}
