namespace Holdout.Engine;

/// <summary>Runs timed calls and resumes routines, once a frame, in the order in which they began.</summary>
internal sealed class Scheduler
{
    private readonly List<TimedCall> calls = [];
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning) routine.Resume();
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public void CallAfter(Component owner, float seconds, Action call) =>
        calls.Add(new TimedCall(owner, owner.CallEpoch, Time.Now + seconds, call));

    public void Step()
    {
        RunDueCalls();
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsRunning: true, IsDue: true } routine) routine.Resume();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void RunDueCalls()
    {
        int kept = 0;
        int count = calls.Count;
        for (int i = 0; i < count; i++)
        {
            TimedCall call = calls[i];
            if (call.Epoch != call.Owner.CallEpoch) continue;
            if (Time.HasReached(call.Due)) Log.Guard(call.Action);
            else calls[kept++] = call;
        }
        calls.RemoveRange(kept, count - kept);
    }

    private readonly record struct TimedCall(Component Owner, int Epoch, double Due, Action Action);
}
