namespace Holdout.Engine;

/// <summary>A capsule that stays upright however its node is turned.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. To stand the capsule on its node, raise <see cref="Collider.Centre"/> by half of this.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected sealed override Shape Measure(Vector3 centre, in Matrix4x4 placement)
    {
        float radius = Radius * MathF.Max(placement.X.Length(), placement.Z.Length());
        return Shape.Round(centre, radius, MathF.Max(0, Height * placement.Y.Length() / 2 - radius));
    }
}
