using System.Globalization;

namespace Holdout.Game;

/// <summary>What the text forms of table cells have in common.</summary>
internal static class CellText
{
    /// <summary>Reads two unsigned whole numbers on either side of the separator.</summary>
    public static bool TryParsePair(ReadOnlySpan<char> text, char separator, out int first, out int second)
    {
        first = second = 0;
        int at = text.IndexOf(separator);
        return at >= 0 && TryParseWhole(text[..at], out first) && TryParseWhole(text[(at + 1)..], out second);
    }

    private static bool TryParseWhole(ReadOnlySpan<char> text, out int number) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
