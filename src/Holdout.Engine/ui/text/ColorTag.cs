using System.Globalization;

namespace Holdout.Engine;

/// <summary>Reads the markup of a colour span: &lt;color=#RRGGBB&gt;, with or without alpha or as a name, up to &lt;/color&gt;.</summary>
internal static class ColorTag
{
    public const string Closing = "</color>";

    private const string Opening = "<color=";

    /// <summary>Whether the text starts with an opening tag; anything malformed is plain text.</summary>
    public static bool TryRead(ReadOnlySpan<char> text, out Color color, out int length)
    {
        (color, length) = (default, 0);
        if (!text.StartsWith(Opening)) return false;

        length = text.IndexOf('>') + 1;
        if (length == 0 || Parse(text[Opening.Length..(length - 1)].Trim('"')) is not { } parsed) return false;
        color = parsed;
        return true;
    }

    private static Color? Parse(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Red,
        "green" => Color.Green,
        "yellow" => new Color(1, 1, 0),
        "white" => Color.White,
        "black" => Color.Black,
        ['#', .. var digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint hex) =>
            digits.Length switch
            {
                6 => Color.Hex((int)hex),
                8 => Color.Hex((int)(hex >> 8), (hex & 255) / 255f),
                _ => null,
            },
        _ => null,
    };
}
