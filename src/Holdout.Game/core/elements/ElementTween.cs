namespace Holdout.Game;

/// <summary>A one-shot or looping tween that a layout sets up on an element without further code.</summary>
public abstract class ElementTween : Component
{
    private const float SwingInterval = 5;
    private const int WobblesInARow = 3;

    private static readonly Vector3 SwingAngles = new(0, 0, -35);

    /// <summary>Plays each time the element is shown.</summary>
    public bool autoPlay;
    public TweenType tweenType;
    public Vector3 begin;
    public Vector3 end;
    public float useTime = 1;
    public float useTimeRandomRange;
    public float delayTime;
    public float dalayRandomRange;
    public LoopType looptype;
    public int loopTimes = 1;
    public Ease easeType = Ease.Linear;
    public float timeCount;
    public Ease rewindEaseType = Ease.OutFlash;
    public float rewindUseTime = 0.1f;
    public float rewindDelayTime;

    /// <summary>Wobbles every now and then in place of the plain tween.</summary>
    public bool loopInterval;

    private string? tweenId;

    /// <summary>The handlers that wait for a rewind to complete.</summary>
    protected Action? Rewound { get; set; }

    private string TweenId => tweenId ??= nameof(TweenAnimation) + InstanceId;

    /// <summary>Starts over from <see cref="begin"/>.</summary>
    public void Play()
    {
        Stop();
        if (loopInterval && StartWobbling()) return;

        if (tweenType == TweenType.Rotate) Node.LocalEulerAngles = begin;
        else TweenTo(begin, 0).Kill(complete: true);
        Run(TweenTo(end, Jitter(useTime, useTimeRandomRange)), delayTime, easeType);
    }

    /// <summary>Heads back for <see cref="begin"/> from where the element stands.</summary>
    /// <param name="handler">Replaces the handlers that wait for the rewind.</param>
    public void Rewind(Action? handler = null)
    {
        Stop();
        Rewound = handler ?? Rewound;
        if (loopInterval && tweenType == TweenType.Rotate) SwingEveryInterval(rewindEaseType);
        else Run(TweenTo(begin, Jitter(rewindUseTime, useTimeRandomRange)), rewindDelayTime, rewindEaseType).OnComplete(EventHandler);
    }

    /// <summary>Freezes the element where it stands; a wobble timer ends too.</summary>
    public void Stop() => Tweens.Kill(TweenId);

    /// <summary>Runs the waiting handlers, once.</summary>
    public void EventHandler()
    {
        if (!Node.ActiveInHierarchy || Rewound is not { } handlers) return;
        Rewound = null;
        handlers();
    }

    protected static float Jitter(float value, float range) => value + World.Current.CosmeticRandom.Range(-range, range);

    /// <summary>Starts the interval timer, if this kind of tween has a wobble.</summary>
    protected abstract bool StartWobbling();

    protected void SwingEveryInterval(Ease ease) => WobbleEvery(SwingInterval, ease, () => Tweens.Sequence()
        .Append(Node.TweenLocalRotation(SwingAngles, 0.14f))
        .Append(Node.TweenLocalRotation(Vector3.Zero, 0.15f)));

    protected void WobbleEvery(float seconds, Ease ease, Func<Sequence> makeWobble)
    {
        Tween? wobble = null;
        Tweens.Of(this, static self => self.timeCount, static (self, count) => self.timeCount = count, 1, seconds)
            .SetLoops(Tween.Forever).SetId(TweenId).OnCycleComplete(() =>
            {
                // An interval shorter than the wobble would pile them up.
                if (wobble is not { IsActive: true })
                {
                    wobble = makeWobble().SetEase(ease).SetLoops(WobblesInARow).SetId(TweenId).SetTarget(this);
                }
            });
    }

    protected override void OnEnable()
    {
        if (autoPlay) Play();
    }

    protected override void OnDisable() => Stop();

    private Tween TweenTo(Vector3 value, float seconds) => tweenType switch
    {
        TweenType.AnchorMove when Node is RectNode rect => rect.TweenAnchoredPosition(value.AsVector2(), seconds),
        TweenType.Rotate => Node.TweenLocalRotation(value, seconds, RotateMode.Relative),
        TweenType.Scale => Node.TweenScale(value, seconds),
        _ => Node.TweenLocalPosition(value, seconds),
    };

    private Tween Run(Tween tween, float delay, Ease ease) =>
        tween.SetDelay(Jitter(delay, dalayRandomRange)).SetLoops(loopTimes, looptype).SetEase(ease).SetId(TweenId);
}
