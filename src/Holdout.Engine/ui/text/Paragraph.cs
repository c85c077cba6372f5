using System.Text;

namespace Holdout.Engine;

/// <summary>A text as glyphs, broken into lines. Everything is in ems, so one paragraph serves any font size.</summary>
internal sealed class Paragraph
{
    /// <summary>Slack for rounding, so that a text fits a box that was made to its measure.</summary>
    public const float Tolerance = 0.01f;

    private const int FirstChineseCodePoint = 0x2E80;
    private const string NeverStartLine = "，。、！？：；）》」』】”’…,.!?:;)%";
    private const string NeverEndLine = "（《「『【“‘(";

    /// <summary>Marks and joiners take no room, so a box's width alone would let any number of them be read.</summary>
    private const float MostLettersPerEm = 16;

    private readonly Stack<Color> openSpans = [];
    private float brokenAt = float.NaN;

    public List<(Glyph Glyph, Color? Color)> Letters { get; } = [];
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>The width of the longest line as it is broken at present.</summary>
    public float Width { get; private set; }

    /// <summary>The width of the longest line when nothing is wrapped.</summary>
    public float NaturalWidth { get; private set; }

    public bool HasMissingGlyph { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Whether reading stopped before the end of the text, since the room could not show the rest.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Reads the text as glyphs, as far as the room can show, so that the work follows what is shown and not the text's length.</summary>
    public void Set(ReadOnlySpan<char> text, bool bold, bool readsColorSpans, Room room)
    {
        Letters.Clear();
        openSpans.Clear();
        HasMissingGlyph = false;
        (float read, float line, int breaks) = (0, 0, 0);
        while (!text.IsEmpty && !room.IsFilledBy(read, line, breaks, Letters.Count))
        {
            if (readsColorSpans && ColorTag.TryRead(text, out Color color, out int length))
            {
                openSpans.Push(color);
            }
            else if (text.StartsWith(ColorTag.Closing) && openSpans.TryPop(out _))
            {
                length = ColorTag.Closing.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(text, out Rune character, out length);
                Glyph glyph = Fonts.GlyphOf(character, bold);
                Letters.Add((glyph, openSpans.Count > 0 ? openSpans.Peek() : null));
                HasMissingGlyph |= glyph.IsMissing;

                // A line's end leaves the rest of that line empty.
                if (character.Value == '\n') (read, line, breaks) = (read + Math.Max(0, room.LineEms - line), 0, breaks + 1);
                else (read, line) = (read + glyph.Advance, line + glyph.Advance);
            }
            text = text[length..];
        }
        IsCut = !text.IsEmpty;
        Relay();
    }

    /// <summary>Keeps the first letters and ends them with another text, in the colour of the last one kept.</summary>
    public void EndAt(int kept, string ending, bool bold)
    {
        Color? color = kept > 0 ? Letters[kept - 1].Color : null;
        Letters.RemoveRange(kept, Letters.Count - kept);
        foreach (Rune character in ending.EnumerateRunes()) Letters.Add((Fonts.GlyphOf(character, bold), color));
        IsCut = false;
        Relay();
    }

    /// <summary>Breaks the text into lines no wider than the limit: after spaces, and between Chinese characters.</summary>
    public void Break(float limit)
    {
        if (limit == brokenAt) return;
        (brokenAt, Width, SplitsWord) = (limit, 0, false);
        Lines.Clear();

        (int start, int lastBreak, float width) = (0, 0, 0);
        for (int i = 0; i < Letters.Count; i++)
        {
            if (CharacterAt(i) == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBefore(i)) lastBreak = i;
            width += Letters[i].Glyph.Advance;
            if (width <= limit + Tolerance || i == start || CharacterAt(i) == ' ') continue;

            SplitsWord |= lastBreak <= start;
            int end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }
        AddLine(start, Letters.Count);
    }

    private void Relay()
    {
        brokenAt = float.NaN;
        Break(float.PositiveInfinity);
        NaturalWidth = Width;
    }

    private int CharacterAt(int index) => Letters[index].Glyph.Character.Value;

    private bool MayBreakBefore(int index)
    {
        (int before, int after) = (CharacterAt(index - 1), CharacterAt(index));
        if (after == ' ' || NeverStartLine.Contains((char)after) || NeverEndLine.Contains((char)before)) return false;
        return before is ' ' or >= FirstChineseCodePoint || after >= FirstChineseCodePoint;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && end < Letters.Count && CharacterAt(end - 1) == ' ') end--;
        float width = 0;
        for (int i = start; i < end; i++) width += Letters[i].Glyph.Advance;
        Lines.Add((start, end, width));
        Width = Math.Max(Width, width);
    }

    /// <summary>
    /// What a box can show at the smallest size: lines of so many ems. Whatever lies beyond is never shown, so it is not read.
    /// </summary>
    /// <param name="Wraps">Whether a line too long goes on below; if not, the first line too long is where the text is cut.</param>
    public readonly record struct Room(float LineEms, int Lines, bool Wraps)
    {
        public static readonly Room Unbounded = new(float.PositiveInfinity, int.MaxValue, Wraps: true);

        private float Ems => LineEms * Lines;

        /// <summary>Whether the letters read so far are already more than the room shows, so that reading can stop.</summary>
        public bool IsFilledBy(float read, float line, int breaks, int letters) =>
            read > Ems || breaks >= Lines || letters > Ems * MostLettersPerEm || (!Wraps && line > LineEms);
    }
}
