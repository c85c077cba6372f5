using System.Globalization;
using System.Text;

namespace Holdout.Engine;

/// <summary>
/// The characters that a text typed or kept by a game may hold: none that is a control or a format character, which show
/// nothing themselves but can turn what follows them around or hide it (a right-to-left override, a byte-order mark).
/// </summary>
public static class PlainText
{
    public static bool IsPlain(Rune character) =>
        !Rune.IsControl(character) && Rune.GetUnicodeCategory(character) != UnicodeCategory.Format;

    /// <summary>The plain characters of a text, no more than a limit of them.</summary>
    public static string Bounded(string text, int limit) => string.Concat(text.EnumerateRunes().Where(IsPlain).Take(limit));
}
