namespace Holdout.Engine;

/// <summary>A shape that physics queries and moving bodies can meet. It follows its node's position, turn and scale.</summary>
public abstract class Collider : Component
{
    // Fields, so that the inner loops of the queries read them in place.
    internal Shape Shape;
    internal Bounds Bounds;

    private bool isStale;

    /// <summary>A trigger blocks nothing; it only reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The middle of the shape in the node's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    internal PhysicsWorld Owner { get; private set; } = null!;

    /// <summary>Whether it moves itself among the solids, as a controller or for a body.</summary>
    internal bool IsCharacter { get; set; }

    /// <summary>Changes whenever the collider is switched, so that what was noted of it before no longer counts.</summary>
    internal int Epoch { get; private set; }

    /// <summary>The grid cells that list it.</summary>
    internal CellRange Cells { get; set; } = CellRange.None;

    /// <summary>The last search that came across it.</summary>
    internal long LastSearch { get; set; }

    /// <summary>Works the world shape out afresh; a collider that is off has none.</summary>
    internal void Refresh()
    {
        isStale = false;
        Shape = IsRunning ? Measure(Node.TransformPoint(Centre), Node.WorldMatrix) : default;
        Bounds = Shape.Bounds;
    }

    protected sealed override void OnWake()
    {
        Owner = World.Current.Physics;
        Node.Moved += MarkStale;
    }

    protected sealed override void OnEnable()
    {
        Epoch++;
        Owner.Touches.Watch(this);
        MarkStale();
    }

    protected sealed override void OnDisable()
    {
        Epoch++;
        MarkStale();
    }

    private protected abstract Shape Measure(Vector3 centre, in Matrix4x4 placement);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        if (IsRunning) MarkStale();
    }

    private void MarkStale()
    {
        if (isStale) return;
        isStale = true;
        Owner.Grid.Invalidate(this);
    }
}
