namespace Holdout.Engine;

/// <summary>
/// Marks a node whose <see cref="HeldMesh"/>es seem to ride on a joint. The nodes stay put, so rules never depend on a pose.
/// </summary>
public sealed class JointSocket(Figure figure, int joint) : Component
{
    public Figure Figure => figure;

    /// <summary>Where something placed on the figure at rest appears in the present pose.</summary>
    public Matrix4x4 Carry(in Matrix4x4 world)
    {
        Matrix4x4 figureWorld = figure.Node.WorldMatrix;
        return Matrix4x4.Invert(figureWorld, out Matrix4x4 toFigure) ? world * toFigure * figure.JointMatrix(joint) * figureWorld : world;
    }
}
