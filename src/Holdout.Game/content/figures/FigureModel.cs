namespace Holdout.Game;

/// <summary>A kind of figure: its joints, its motions and the radius of the ground that it stands on.</summary>
public sealed record FigureModel(FigureJoint[] Joints, AnimatorController Motions, float Radius)
{
    private const float ShadowSpread = 1.6f;

    public int TriangleCount => Joints.Sum(joint => joint.Mesh?.TriangleCount ?? 0);

    /// <summary>The height of its highest point at rest, be it a hat or a sack.</summary>
    public float Height => Joints.Max(joint => joint.Mesh is { } mesh ? mesh.BoundsCenter.Y + mesh.BoundsExtents.Y : 0);

    /// <summary>Gives a node this figure, with its animator and its shadow.</summary>
    public Figure AddTo(Node node)
    {
        node.Add(new BlobShadow(Radius * ShadowSpread));
        return node.Add(new Figure(Joints, node.Add(new Animator(Motions))));
    }
}
