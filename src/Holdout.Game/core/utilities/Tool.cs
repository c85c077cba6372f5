using System.Globalization;

namespace Holdout.Game;

/// <summary>Small computations on dates, numbers, texts and shapes.</summary>
public static partial class Tool
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The Unix time, which unlike the game clock does not jump with daylight saving.</summary>
    public static long GetDateTimeNow() => Platform.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static bool IsToday(string? date) => ParseStamp(date)?.Date == GameClock.LocalNow.Date;

    public static bool IsToMonth(string? date) =>
        ParseStamp(date) is { } then && GameClock.LocalNow is var now && then.Year == now.Year && then.Month == now.Month;

    public static string ConvertLongToDateTime(long timeStamp) =>
        GameClock.LocalEpoch.AddSeconds(timeStamp).ToString("yyyy-MM-dd HH:mm:ss", Invariant);

    /// <summary>How many local midnights lie between two moments.</summary>
    public static int GetDaysDifference(long startTime, long endTime) =>
        (GameClock.LocalEpoch.AddSeconds(endTime).Date - GameClock.LocalEpoch.AddSeconds(startTime).Date).Days;

    /// <summary>As in 1:02:05.</summary>
    public static string GetTimeFormat(long second) => $"{second / 3600}:{second / 60 % 60:00}:{second % 60:00}";

    /// <summary>As in 62:05.</summary>
    public static string GetTimeFormat2(long second) => $"{second / 60}:{second % 60:00}";

    /// <summary>A large amount in short, as in 1.2K.</summary>
    public static string GetRewardFormat(double reward, int decimalPlaces)
    {
        (double scale, string suffix) = reward switch
        {
            < 1e3 => (1, ""),
            < 1e6 => (1e3, "K"),
            < 1e9 => (1e6, "M"),
            < 1e12 => (1e9, "B"),
            _ => (1e12, "T"),
        };
        return Math.Round(reward / scale, decimalPlaces).ToString("G15", Invariant) + suffix;
    }

    /// <summary>The coins that a leaderboard rank earns.</summary>
    public static int GetRewardCoin(int rank) => rank switch
    {
        1 => 10000,
        2 => 5000,
        <= 3 => 3000,
        <= 10 => 1500,
        <= 20 => 1000,
        <= 50 => 700,
        <= 100 => 400,
        <= 200 => 200,
        <= 500 => 100,
        <= 1000 => 50,
        _ => 0,
    };

    public static string NumberFormat(double num) => (num < 10 ? "0" : "") + num.ToString("G15", Invariant);

    /// <summary>The numbers of the level templates among the resources.</summary>
    public static List<double> GetLocalLevel() =>
    [
        .. World.Current.Resources.Names
            .Where(path => path.StartsWith(DataPath.LevelUIPath, StringComparison.Ordinal))
            .Select(path => double.Parse(path[DataPath.LevelUIPath.Length..].Replace(DataPath.UILevel, ""), Invariant)),
    ];

    /// <summary>A shuffled copy.</summary>
    public static List<T> RandomSortList<T>(List<T> ListT)
    {
        List<T> shuffled = new(ListT.Count);
        foreach (T item in ListT) shuffled.Insert(Rng.Range(0, shuffled.Count + 1), item);
        return shuffled;
    }

    private static DateTime? ParseStamp(string? date) =>
        string.IsNullOrEmpty(date) ? null : DateTime.ParseExact(date, "yyyy-MM-dd-HH:mm:ss", Invariant);
}
