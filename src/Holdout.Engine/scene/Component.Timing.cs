namespace Holdout.Engine;

public abstract partial class Component
{
    // Routines and timed calls remember the epoch in which they began; moving it on ends them all at once.
    internal int RoutineEpoch { get; private set; }
    internal int CallEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends when the node goes inactive, and never begins on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    /// <summary>
    /// Starts the steps on a routine of this component's that has ended or is to end now, as a new one would start, so that
    /// a component that takes up the same kind of routine many times a second needs only the one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, Routine? kept) => World.Current.Scheduler.Start(this, steps, kept);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls back after a delay, also when the node has gone inactive meanwhile.</summary>
    public void CallAfter(float seconds, Action call) => World.Current.Scheduler.CallAfter(this, seconds, call);

    public void CancelCalls() => CallEpoch++;
}
