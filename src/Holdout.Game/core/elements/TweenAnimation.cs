namespace Holdout.Game;

/// <summary>The general element tween; its wobble is a swing every five seconds.</summary>
public sealed class TweenAnimation : ElementTween
{
    public event Action? TweenComplateEvent
    {
        add => Rewound += value;
        remove => Rewound -= value;
    }

    protected override bool StartWobbling()
    {
        if (tweenType == TweenType.Rotate) SwingEveryInterval(easeType);
        return tweenType == TweenType.Rotate;
    }
}
