namespace Holdout.Engine;

/// <summary>Runs timed calls and resumes routines, once a frame, in the order in which they began; one begun again keeps its place.</summary>
internal sealed class Scheduler
{
    private readonly List<TimedCall> calls = [];
    private readonly List<Routine> routines = [];

    /// <summary>Runs the steps up to their first wait, on the routine kept by the owner when there is one.</summary>
    public Routine Start(Component owner, IEnumerator<Wait> steps, Routine? kept = null)
    {
        Routine routine;
        if (kept?.Owner == owner) (routine = kept).Begin(steps);
        else routine = new Routine(owner, steps);

        if (routine.IsRunning) routine.Resume();
        if (!routine.IsRunning || routine.IsListed) return routine;
        routine.IsListed = true;
        routines.Add(routine);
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
        DropEnded();
    }

    private void DropEnded()
    {
        int kept = 0;
        for (int i = 0; i < routines.Count; i++)
        {
            Routine routine = routines[i];
            if (routine.IsRunning) routines[kept++] = routine;
            else routine.IsListed = false;
        }
        routines.RemoveRange(kept, routines.Count - kept);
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
