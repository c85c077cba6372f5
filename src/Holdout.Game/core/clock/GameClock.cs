namespace Holdout.Game;

/// <summary>The wall clock as timed features read it.</summary>
public static class GameClock
{
    /// <inheritdoc cref="QuellinFW.Network.GetCurTime"/>
    public static long Now => QuellinFW.Network.instance.GetCurTime();

    public static DateTime LocalNow => Platform.Current.Clock.GetLocalNow().DateTime;

    /// <summary>A daily counter is reset when this differs from the day stored with it.</summary>
    public static int DayOfMonth => LocalNow.Day;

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
