namespace Holdout.Engine;

public sealed partial class Text
{
    /// <summary>How wide another text would be in this one's font and size.</summary>
    public float MeasureWidth(ReadOnlySpan<char> other)
    {
        float ems = 0;
        foreach (System.Text.Rune character in other.EnumerateRunes()) ems += Fonts.GlyphOf(character, Bold).Advance;
        return ems * FontSize;
    }

    /// <summary>The middle of a letter, counted from 0, in the node's own space; nothing for one that is not drawn.</summary>
    public Vector2? LetterCentre(int index)
    {
        float size = ShownFontSize;
        Broken(RectNode.Width, size);
        int line = paragraph.Lines.FindIndex(span => span.Start <= index && index < span.End);
        if (line < 0) return null;

        (int start, _, float width) = paragraph.Lines[line];
        float ems = paragraph.Letters[start..index].Sum(letter => letter.Glyph.Advance) + paragraph.Letters[index].Glyph.Advance / 2;
        return new Vector2(LeftOfLine(width) + ems * size, TopOfLines - (line + 0.5f) * LineHeight * size);
    }

    private float TopOfLines =>
        float.Lerp(RectNode.Rect.Y + paragraph.Lines.Count * LineHeight * shownSize, RectNode.Rect.Max.Y, Alignment.Y);

    private float LeftOfLine(float ems) => RectNode.Rect.X + (RectNode.Width - ems * shownSize) * Alignment.X;
}
