namespace Holdout.Engine;

/// <summary>A ball; it grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape Measure(Vector3 centre, in Matrix4x4 placement) =>
        Shape.Round(centre, Radius * MathF.Max(placement.Y.Length(), MathF.Max(placement.X.Length(), placement.Z.Length())));
}
