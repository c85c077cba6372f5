namespace Holdout.Engine;

/// <summary>A box that turns with its node. Tilted by anything but quarter turns, it acts as the upright box around it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Shape Measure(Vector3 centre, in Matrix4x4 placement)
    {
        Vector3 x = placement.X.AsVector3(), y = placement.Y.AsVector3(), z = placement.Z.AsVector3();
        Vector3 right = (MathF.Abs(x.Normalized().Y) <= MathF.Abs(z.Normalized().Y) ? x : z).WithY(0).Normalized();
        if (right == Vector3.Zero) right = Vector3.UnitX;

        Vector3 half = (Extent(x * Size.X) + Extent(y * Size.Y) + Extent(z * Size.Z)) / 2;
        return new Shape(centre, half, new Vector2(right.X, right.Z), Radius: 0);

        Vector3 Extent(Vector3 edge) => Vector3.Abs(new Vector3(Vector3.Dot(edge, right), edge.Y, edge.Z * right.X - edge.X * right.Z));
    }
}
