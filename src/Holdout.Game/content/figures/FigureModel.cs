namespace Holdout.Game;

/// <summary>A kind of figure: its joints, its motions and the radius of the ground that it stands on.</summary>
public sealed record FigureModel(FigureJoint[] Joints, AnimatorController Motions, float Radius)
{
    private const float ShadowSpread = 1.6f;

    public int TriangleCount => Joints.Sum(joint => joint.Mesh?.TriangleCount ?? 0);

    /// <summary>The height of the top of its head, hat and all.</summary>
    public float Height => Joints[Rig.Head].Mesh is { } head ? head.BoundsCenter.Y + head.BoundsExtents.Y : 0;

    /// <summary>Gives a node this figure, with its animator and its shadow.</summary>
    public Figure AddTo(Node node)
    {
        node.Add(new BlobShadow(Radius * ShadowSpread));
        return node.Add(new Figure(Joints, node.Add(new Animator(Motions))));
    }
}
