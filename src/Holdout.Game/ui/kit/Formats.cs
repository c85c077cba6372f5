using System.Globalization;
using static System.FormattableString;

namespace Holdout.Game;

/// <summary>How panels write figures and countdowns. A countdown never goes below zero.</summary>
public static class Formats
{
    /// <summary>At most two decimals, none for a whole number: 999, 25.99, 9.24.</summary>
    public static string Number(double value) =>
        // Adding zero turns a rounded "-0" into "0".
        (Math.Round(value, 2) + 0.0).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>A change with its true sign: +5, -6, +0.</summary>
    public static string Signed(double value) => (Math.Round(value, 2) < 0 ? "" : "+") + Number(value);

    /// <summary>A fraction as a percentage: 0.03 is 3%.</summary>
    public static string Percent(double fraction) => Number(fraction * 100) + "%";

    /// <summary>Progress towards a goal: 3/10.</summary>
    public static string Ratio(double have, double need) => $"{Number(have)}/{Number(need)}";

    /// <summary>01:02:05; the hours do not wrap.</summary>
    public static string Clock(double seconds)
    {
        var (hours, minutes, rest) = Split(seconds);
        return Invariant($"{hours:D2}:{minutes:D2}:{rest:D2}");
    }

    /// <summary>01H02M05S, with the letters in a colour such as "#E8D5B5" when one is given.</summary>
    public static string Hours(double seconds, string? letterColor = null) =>
        Unit(Split(seconds).Hours, 'H', letterColor) + Minutes(seconds, letterColor);

    /// <summary>02M05S: the minutes and seconds within the hour.</summary>
    public static string Minutes(double seconds, string? letterColor = null)
    {
        var (_, minutes, rest) = Split(seconds);
        return Unit(minutes, 'M', letterColor) + Unit(rest, 'S', letterColor);
    }

    /// <summary>03D01H02M05S.</summary>
    public static string Days(double seconds, string? letterColor = null) =>
        Unit(Split(seconds).Hours / TimeSpan.HoursPerDay, 'D', letterColor) + Hours(seconds % TimeSpan.SecondsPerDay, letterColor);

    private static string Unit(long count, char letter, string? color) =>
        color is null ? Invariant($"{count:D2}{letter}") : Invariant($"{count:D2}<color={color}>{letter}</color>");

    private static (long Hours, long Minutes, long Seconds) Split(double seconds)
    {
        var whole = (long)Math.Max(0, seconds);
        return (whole / 3600, whole % 3600 / 60, whole % 60);
    }
}
