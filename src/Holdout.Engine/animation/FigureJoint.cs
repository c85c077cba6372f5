namespace Holdout.Engine;

/// <summary>
/// A rigid piece of a figure. Its mesh and its pivot are given in the space of the whole figure at rest; its parent is the index
/// of an earlier joint, or <see cref="NoParent"/>.
/// </summary>
public sealed record FigureJoint(Mesh? Mesh, Vector3 Pivot, int Parent = FigureJoint.NoParent)
{
    public const int NoParent = -1;
}
