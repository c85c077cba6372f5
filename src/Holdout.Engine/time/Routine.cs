namespace Holdout.Engine;

/// <summary>A running routine that waits; keep it to stop it early.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private int epoch;
    private bool ended;
    private double dueTime;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        Begin(steps);
    }

    internal Component Owner => owner;

    /// <summary>Set while the scheduler's list holds the routine, which it keeps until the step after the routine ended.</summary>
    internal bool IsListed { get; set; }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    internal bool IsDue => Time.FrameCount > waitingSinceFrame && Time.HasReached(dueTime);

    public void Stop() => ended = true;

    /// <summary>Starts over with new steps, as a new routine of the same owner would.</summary>
    internal void Begin(IEnumerator<Wait> newSteps)
    {
        steps = newSteps;
        epoch = owner.RoutineEpoch;
        ended = !owner.Node.ActiveInHierarchy;
        (dueTime, waitingSinceFrame) = (0, 0);
    }

    internal void Resume()
    {
        try
        {
            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }
            dueTime = Time.Now + steps.Current.Duration;
            waitingSinceFrame = Time.FrameCount;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception, $"a routine of {owner.GetType().Name}");
        }
    }
}
