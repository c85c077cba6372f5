using System.Text;

namespace Holdout.Game;

public static partial class Tool
{
    /// <summary>The width of a text in the widget's font; without one, of the widget's own text.</summary>
    public static int GetTextLeng(Text text, string? str = null) =>
        (int)MathF.Round(text.MeasureWidth(string.IsNullOrEmpty(str) ? text.Value : str));

    /// <summary>As much of the widget's text as fits the width. It reads no further than that, however long the text.</summary>
    public static string StripLength(Text text, int width)
    {
        (int length, float used) = (0, 0);
        foreach (Rune character in text.Value.EnumerateRunes())
        {
            used += text.MeasureWidth(text.Value.AsSpan(length, character.Utf16SequenceLength));
            if ((int)MathF.Round(used) > width) break;
            length += character.Utf16SequenceLength;
        }
        return text.Value[..length];
    }

    /// <summary>The widget's text, cut and given the suffix when it is too wide.</summary>
    public static string StringEllipsis(Text text, int maxWidth, string suffix = "...")
    {
        if (StripLength(text, maxWidth).Length == text.Value.Length) return text.Value;
        return StripLength(text, maxWidth - (suffix == "" ? 0 : GetTextLeng(text, suffix))) + suffix;
    }

    /// <summary>The world position of a character, counted from 1; the widget's origin when there is none.</summary>
    /// <param name="canvas">Every canvas is laid out in screen units, so it adds no scale.</param>
    public static Vector3 GetPosAtText(Canvas canvas, Text text, int charIndex) =>
        text.Node.TransformPoint(new Vector3(text.LetterCentre(charIndex - 1) ?? Vector2.Zero, 0));

    /// <summary>The world position of the middle of a fragment's first occurrence.</summary>
    public static Vector3 GetPosAtText(Canvas canvas, Text text, string strFragment)
    {
        int start = text.Value.IndexOf(strFragment, StringComparison.Ordinal);
        if (start < 0) return GetPosAtText(canvas, text, -1);
        return (GetPosAtText(canvas, text, start + 1) + GetPosAtText(canvas, text, start + strFragment.Length)) / 2;
    }
}
