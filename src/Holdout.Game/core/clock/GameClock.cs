namespace Holdout.Game;

/// <summary>The wall clock as timed features read it.</summary>
public static class GameClock
{
    /// <inheritdoc cref="QuellinFW.Network.GetCurTime"/>
    public static long Now => QuellinFW.Network.instance.GetCurTime();

    public static DateTime LocalNow => Platform.Current.Clock.GetLocalNow().DateTime;

    /// <summary>A daily counter is reset when this differs from the day stored with it.</summary>
    public static int DayOfMonth => LocalNow.Day;

    /// <summary>
    /// A window of the given length that opens now. Its two ends come from one reading, so that a second turning between
    /// two readings never makes it a second longer than the checks of the next start allow.
    /// </summary>
    public static (long Start, long End) WindowFromNow(long seconds) => WindowFrom(Now, seconds);

    public static (long Start, long End) WindowFrom(long now, long seconds) => (now, now + seconds);

    /// <summary>The local date and time of a reading of <see cref="Now"/>, to take a day from the same reading as the seconds.</summary>
    public static DateTime LocalAt(long now) => LocalEpoch.AddSeconds(now);

    /// <summary>Whether <paramref name="now"/> falls on another day of the month than a daily counter's, which then takes it.</summary>
    public static bool StartsNewDay(ref long day, long now)
    {
        int today = LocalAt(now).Day;
        if (day == today) return false;
        day = today;
        return true;
    }

    /// <inheritdoc cref="StartsNewDay(ref long, long)"/>
    public static bool StartsNewDay(ref long day) => StartsNewDay(ref day, Now);

    /// <summary>The start of 1970 in local time, by the standard offset that the zone has today.</summary>
    public static DateTime LocalEpoch
    {
        get
        {
            TimeZoneInfo zone = Platform.Current.Clock.LocalTimeZone;
            TimeSpan shift = zone.IsDaylightSavingTime(DateTimeOffset.UnixEpoch) ? TimeSpan.FromHours(1) : TimeSpan.Zero;
            return new DateTime(DateTime.UnixEpoch.Ticks) + zone.BaseUtcOffset + shift;
        }
    }

    /// <summary>The game clock's reading at a local date and time.</summary>
    public static long At(DateTime local) => (local - LocalEpoch).Ticks / TimeSpan.TicksPerSecond;
}
