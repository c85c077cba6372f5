namespace Holdout.Game;

/// <summary>A sentry with a gun of his own. Nothing steps him at present, so he stands at ease.</summary>
public sealed class GuardNpc : Component
{
    /// <summary>The square of the distance at which he notices an enemy.</summary>
    private const float SprRange = 100;

    private const float rotateSpeed = 10;

    public Weapon? weapon;

    private readonly NearestFirst candidates = new();

    public bool IsFire { get; private set; }

    public void UpdateFream(float t)
    {
        ReadOnlySpan<QuickSortStruct> inRange = candidates.Around(Node.Position, SprRange);
        IsFire = !inRange.IsEmpty;
        if (!IsFire) return;
        Node target = inRange[0].enemy.Node;
        Node.TurnToward(target.Position - Node.Position, rotateSpeed * t);
        if (!PlayerController.Instance.IsDead) weapon?.Fire(t, new FireInfo(target));
    }
}
