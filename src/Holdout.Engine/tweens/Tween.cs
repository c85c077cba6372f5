namespace Holdout.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
    Incremental,
}

/// <summary>
/// A change over time. It starts by itself at the next tween step, reads its start value when its delay is over, and runs
/// on whether or not its target is shown. It ends when it completes, is killed or its node is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private int loops = 1;
    private double elapsed;
    private int cyclesDone;
    private bool hasBegun;
    private Action? onCycleComplete;
    private Action? onComplete;

    private protected Tween(object? target, float duration, Ease ease)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        Curve = ease;
        World.Current.Tweens.Add(this);
    }

    public object? Target { get; private set; }
    public string? Id { get; private set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The length of one cycle in seconds.</summary>
    public float Duration { get; private protected set; }

    internal float Delay { get; private set; }

    /// <summary>Set when a sequence has taken the tween over from the runner.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Set while the runner's list holds the tween, which it keeps until the step after the tween ended.</summary>
    internal bool IsListed { get; set; }

    internal float TotalDuration => Delay + Duration * Math.Max(loops, 1);

    private protected LoopType Looping { get; private set; }
    private Ease Curve { get; set; }

    public Tween SetEase(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = MathF.Max(seconds, 0);
        return this;
    }

    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        (loops, Looping) = (count == 0 ? 1 : count, type);
        return this;
    }

    public Tween SetId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Names the object whose tweens this one is killed with.</summary>
    public Tween SetTarget(object target)
    {
        World.Current.Tweens.Retarget(this, target);
        Target = target;
        return this;
    }

    public Tween OnCycleComplete(Action callback)
    {
        onCycleComplete = callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Ends the tween where it stands, or at its end with its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && loops > 0) Seek(TotalDuration);
        IsActive = false;
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (Target is Node { IsDestroyed: true } or Component { IsDestroyed: true }) Kill();
        else Seek(elapsed);
    }

    /// <summary>Shows the state at a time since the tween's creation, and runs the callbacks that fell due on the way.</summary>
    internal void Seek(double time)
    {
        time -= Delay;
        if (time < -Time.Tolerance) return;
        if (!hasBegun) Begin();
        hasBegun = true;

        int cycles = Duration > 0 ? (int)((time + Time.Tolerance) / Duration) : Math.Max(loops, cyclesDone + 1);
        bool finished = loops > 0 && cycles >= loops;
        if (finished) cycles = loops;
        bool cycleEnded = cycles > cyclesDone;

        int cycle = finished ? loops - 1 : cycles;
        if (cycleEnded && cycle > cyclesDone && Looping != LoopType.Yoyo) Wrap();
        cyclesDone = cycles;
        Show(cycle, finished || Duration == 0 ? 1 : (float)(time / Duration - cycles));

        if (cycleEnded && IsActive) Log.Guard(onCycleComplete);
        if (!finished || !IsActive) return;
        if (!IsNested) IsActive = false;
        Log.Guard(onComplete);
    }

    /// <summary>
    /// Plays the tween again from its start with its settings kept, whether it ended, was killed or is still running, so that
    /// a motion played many times a second needs no new tween each time. Its start value is read again at the next tween step.
    /// </summary>
    public void Restart() => Replay(Duration);

    /// <summary>Restarts the tween with a new length.</summary>
    private protected void Replay(float duration)
    {
        Duration = MathF.Max(duration, 0);
        (elapsed, cyclesDone, hasBegun, IsActive) = (0, 0, false, true);
        if (!IsListed) World.Current.Tweens.Add(this);
    }

    /// <summary>Lets a looping sequence play this member again.</summary>
    internal void Rewind() => cyclesDone = 0;

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Applies eased progress: 0 is the start, 1 the end. Incremental loops pass the cycles already done as well.</summary>
    private protected abstract void Apply(float progress, int increments);

    /// <summary>Called between one cycle and the next.</summary>
    private protected virtual void Wrap()
    {
    }

    private void Show(int cycle, float fraction)
    {
        if (Looping == LoopType.Yoyo && cycle % 2 == 1) fraction = 1 - fraction;
        Apply(Curve.Apply(fraction), Looping == LoopType.Incremental ? cycle : 0);
    }
}
