namespace Holdout.Engine;

/// <summary>Draws a mesh at its node, moving with the hand that holds it when there is a <see cref="JointSocket"/> above.</summary>
public sealed class HeldMesh(Mesh mesh) : Visual
{
    protected internal override void Draw(DrawList list) =>
        list.AddMesh(mesh, Node.FindInParents<JointSocket>()?.Carry(Node.WorldMatrix) ?? Node.WorldMatrix, Color.White);
}
