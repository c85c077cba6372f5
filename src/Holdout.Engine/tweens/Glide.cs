namespace Holdout.Engine;

/// <summary>
/// A node's straight move to a point at an even pace, which can be sent on to the next point whether or not it got there.
/// A walker takes a new step several times a second, and keeping one glide for all of them spares a new tween each step.
/// </summary>
public sealed class Glide : Tween
{
    private readonly Node node;
    private Vector3 from, to;

    /// <summary>Stands still until it is first sent.</summary>
    public Glide(Node node)
        : base(node, 0, Ease.Linear)
    {
        this.node = node;
        Kill();
    }

    /// <summary>Sets off from wherever the node stands at the next tween step, to reach the point after so many seconds.</summary>
    public Glide To(Vector3 point, float seconds)
    {
        to = point;
        Replay(seconds);
        return this;
    }

    private protected override void Begin() => from = node.Position;

    private protected override void Apply(float progress, int increments)
    {
        float amount = progress + increments;
        node.Position = amount == 1 ? to : from + (to - from) * amount;
    }
}
