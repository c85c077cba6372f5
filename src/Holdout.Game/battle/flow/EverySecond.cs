namespace Holdout.Game;

/// <summary>Paces a check that is asked for at every step but wanted only once a second.</summary>
public static class EverySecond
{
    /// <summary>A stamp so old that the next check is due at once.</summary>
    public const double Overdue = double.NegativeInfinity;

    /// <summary>Whether a second of engine time has passed since the stamp, which then moves to the present.</summary>
    public static bool IsDue(ref double stamp)
    {
        if (!Time.HasReached(stamp + 1)) return false;
        stamp = Time.Now;
        return true;
    }
}
