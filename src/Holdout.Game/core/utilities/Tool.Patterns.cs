using System.Text.RegularExpressions;

namespace Holdout.Game;

public static partial class Tool
{
    private const string EmailPattern = @"([a-zA-Z0-9_\.\-])+\@(([a-zA-Z0-9\-])+\.)+([a-zA-Z0-9]{2,5})+";

    public static string RemoveNumber(string key) => Regex.Replace(key, @"\d", "");

    public static string RemoveNotNumber(string key) => Regex.Replace(key, @"[^\d]*", "") is { Length: > 0 } digits ? digits : "0";

    /// <summary>Every match of a pattern, or nothing when there is none.</summary>
    public static string[]? GetPathPoint(string? value, string regx)
    {
        if (string.IsNullOrWhiteSpace(value)) return null;
        string[] matches = [.. Regex.Matches(value, regx).Select(match => match.Value)];
        return matches.Length > 0 ? matches : null;
    }

    public static bool CheckEmail(string Email) => GetPathPoint(Email, EmailPattern)?.Contains(Email) ?? false;

    /// <summary>Whether a name consists of Chinese characters, ASCII letters and digits alone.</summary>
    public static bool CheckNickName(string name) => Regex.IsMatch(name, @"^[\u4E00-\u9FA5A-Za-z0-9]+\z");

    public static string[] GetStringSplit(string targetStr, char[] splits) =>
        targetStr.Split(splits, StringSplitOptions.RemoveEmptyEntries);
}
