namespace Holdout.Engine;

/// <summary>Draws a mesh at its node, moving with the hand that holds it when there is a <see cref="JointSocket"/> above.</summary>
public sealed class HeldMesh(Mesh mesh) : Visual
{
    protected internal override void Draw(DrawList list)
    {
        JointSocket? hand = Node.FindInParents<JointSocket>();
        list.AddMesh(mesh, hand is null ? Node.WorldMatrix : list.Leaning(hand.Carry(Node.WorldMatrix)), Color.White);
    }
}
