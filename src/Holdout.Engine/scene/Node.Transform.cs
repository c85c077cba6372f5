/*
 * Keeps a node's position, rotation and scale relative to its parent and works out the world
 * placement on demand. The local setters write a field and mark the cached world matrix stale,
 * along with those beneath it; the next read rebuilds it, climbing through the parents as far as
 * they are stale too. The world setters convert into the parent's space and then go through the
 * local ones. World rotation and scale are not cached, so a read multiplies them up the tree.
 */
namespace Holdout.Engine;

// Space is left-handed: +x right, +y up, +z forward. Angles are Euler degrees.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool worldMatrixIsStale = true;

    /// <summary>Raised when the world placement first changes after <see cref="WorldMatrix"/> was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            PlaceLocally(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldMatrixIsStale) RebuildWorldMatrix();
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get
        {
            if (worldMatrixIsStale) RebuildWorldMatrix();
            return worldMatrix.Translation;
        }
        // Under an unturned parent at (1, 0, 0) with scale 2, setting (4, 0, 0) stores (1.5, 0,
        // 0).
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The conjugate undoes the parent's turn only while that rotation has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the local scales up the tree; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        Matrix4x4 matrix = WorldMatrix;
        if (matrix.IsIdentity) return worldPoint;
        // A zero scale on even one axis leaves the matrix without an inverse.
        return Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    public void LookAt(Vector3 worldPoint)
    {
        Vector3 direction = worldPoint - Position;
        // A point at the node's own position gives no direction, so the rotation stays.
        if (direction != Vector3.Zero) Forward = direction;
    }

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromEuler(eulerAngles));

    /// <summary>Sets the local position without <see cref="OnLocalPositionSet"/>, for nodes that work it out themselves.</summary>
    protected void PlaceLocally(Vector3 position)
    {
        localPosition = position;
        Invalidate();
    }

    /// <summary>
    /// Runs once the new position is stored; an override that corrects it must use PlaceLocally,
    /// since setting LocalPosition would call this again.
    /// </summary>
    protected virtual void OnLocalPositionSet()
    {
    }

    private void Invalidate()
    {
        // Rebuilding a child's matrix reads its parent's too, so nothing beneath a still stale
        // node has been refreshed since, and the walk can stop.
        if (worldMatrixIsStale) return;
        worldMatrixIsStale = true;
        Moved?.Invoke();
        foreach (Node child in children) child.Invalidate();
    }

    private void RebuildWorldMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows stretches the node along its own axes, before the turn.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        // Vectors are rows, so the left matrix applies first; quaternions multiply in the opposite
        // order.
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldMatrixIsStale = false;
    }

    /// <summary>
    /// Must run while Parent is still the old one, because the world values are read through it,
    /// and before any field is overwritten. It neither calls Invalidate nor raises Moved.
    /// </summary>
    private void KeepWorldPlacementUnder(Node parent)
    {
        Vector3 parentScale = parent.WorldScale;
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        localPosition = parent.InverseTransformPoint(position);
        localRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        // Dividing by a zero axis would give infinity or NaN, so the local scale is then kept.
        if (parentScale.X * parentScale.Y * parentScale.Z != 0) localScale = scale / parentScale;
    }
}
