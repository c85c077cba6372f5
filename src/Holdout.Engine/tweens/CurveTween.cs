namespace Holdout.Engine;

/// <summary>Moves a vector along any curve, given as a function of the start value and the progress.</summary>
internal sealed class CurveTween(
    Node node, Func<Node, Vector3> get, Action<Node, Vector3> set, Func<Vector3, float, Vector3> curve, float duration, Ease ease)
    : Tween(node, duration, ease)
{
    private Vector3 start;

    private protected override void Begin() => start = get(node);

    private protected override void Apply(float progress, int increments) => set(node, curve(start, progress));
}
