namespace Holdout.Engine;

/// <summary>Moves up to four numbers of an object in a straight line to their end values.</summary>
/// <remarks>The accessors take the object as an argument, so the common tweens allocate no closures.</remarks>
internal sealed class PropertyTween<TOwner>(
    TOwner owner, Func<TOwner, Vector4> get, Action<TOwner, Vector4> set, Vector4 end, float duration)
    : Tween(owner, duration, Tweens.DefaultEase)
    where TOwner : class?
{
    private Vector4 start;
    private Vector4 end = end;

    /// <summary>Works the real end value out of the start and the given end, where it depends on both.</summary>
    public Func<Vector4, Vector4, Vector4>? ResolveEnd { get; init; }

    private protected override void Begin()
    {
        start = get(owner);
        if (ResolveEnd is not null) end = ResolveEnd(start, end);
    }

    private protected override void Apply(float progress, int increments)
    {
        float amount = progress + increments;
        set(owner, amount == 1 ? end : start + (end - start) * amount);
    }
}
