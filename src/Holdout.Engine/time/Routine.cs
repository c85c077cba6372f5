namespace Holdout.Engine;

/// <summary>A running routine that waits; keep it to stop it early.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool ended;
    private double dueTime;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        ended = !owner.Node.ActiveInHierarchy;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    internal bool IsDue => Time.FrameCount > waitingSinceFrame && Time.HasReached(dueTime);

    public void Stop() => ended = true;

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
