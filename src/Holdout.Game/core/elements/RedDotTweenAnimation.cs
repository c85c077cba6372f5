namespace Holdout.Game;

/// <summary>The element tween of red dots; its wobble goes to <see cref="ElementTween.end"/> and back, at an interval of its own.</summary>
public sealed class RedDotTweenAnimation : ElementTween
{
    public float loopIntervalTime;
    public float loopIntervalTimeRange;

    public event Action? RedDotTweenComplateEvent
    {
        add => Rewound += value;
        remove => Rewound -= value;
    }

    protected override bool StartWobbling()
    {
        if (tweenType is not (TweenType.Move or TweenType.Rotate)) return false;
        WobbleEvery(Jitter(loopIntervalTime, loopIntervalTimeRange), easeType, tweenType == TweenType.Move ? Hop : Tilt);
        return true;
    }

    private Sequence Hop() =>
        Tweens.Sequence().Append(Node.TweenLocalPosition(end, useTime / 2)).Append(Node.TweenLocalPosition(begin, useTime / 2));

    private Sequence Tilt() =>
        Tweens.Sequence().Append(Node.TweenLocalRotation(end, useTime / 2)).Append(Node.TweenLocalRotation(Vector3.Zero, useTime / 2));
}
