namespace Holdout.Engine;

/// <summary>Draws a mesh at its node, moving with the hand that holds it when there is a <see cref="JointSocket"/> above.</summary>
public sealed class HeldMesh(Mesh mesh) : Visual
{
    protected internal override void Draw(DrawList list)
    {
        JointSocket? hand = Node.FindInParents<JointSocket>();
        if (hand is null) list.AddMesh(mesh, Node.WorldMatrix, Color.White);

        // What is held shows through a crowd with the figure that holds it.
        else list.AddFigureMesh(mesh, list.Leaning(hand.Carry(Node.WorldMatrix)), Color.White, Color.Clear, hand.Figure.ShowThrough);
    }
}
