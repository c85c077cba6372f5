namespace Holdout.Engine;

/// <summary>Chinese and Latin text in its node's rectangle.</summary>
public sealed partial class Text : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.95f;
    private const string Ellipsis = "…";

    private readonly Paragraph paragraph = new();
    private (string Value, bool Bold, bool RichText, Paragraph.Room Room)? parsed;
    private (Vector2 Box, float Size, float MinSize, float LineHeight, bool Wrap)? fittedFor;
    private float shownSize;
    private bool isShortened;

    public float FontSize = 36;
    public bool Bold;

    /// <summary>Where the text sits in the rectangle: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.Center;

    public bool Wrap;

    /// <summary>Lets the text become as small as <see cref="MinFontSize"/> to stay in its rectangle.</summary>
    public bool ShrinkToFit;

    public float MinFontSize = 20;

    /// <summary>Cuts a text that leaves its rectangle even at its smallest, and ends it with "…". <see cref="Value"/> stays whole.</summary>
    public bool Shortens;

    /// <summary>Whether the text is shown cut, as <see cref="Shortens"/> allows.</summary>
    public bool IsShortened
    {
        get
        {
            Fit();
            return isShortened;
        }
    }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineHeight = 1.25f;

    /// <summary>Whether colour spans are read. Switch it off for anything that a player typed.</summary>
    public bool RichText = true;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>Makes the node as wide as the text.</summary>
    public bool FitWidth
    {
        get;
        set
        {
            field = value;
            Enlist();
        }
    }

    /// <summary>Makes the node as high as the text.</summary>
    public bool FitHeight
    {
        get;
        set
        {
            field = value;
            Enlist();
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Fit();
            return shownSize;
        }
    }

    /// <summary>Whether the text leaves its rectangle even after wrapping and shrinking.</summary>
    public bool Overflows => Value.Length > 0 && !FitsAt(ShownFontSize);

    public bool HasMissingGlyph => Parsed().HasMissingGlyph;

    public float MeasureWidth() => Parsed().NaturalWidth * FontSize;

    public float MeasureHeight(float width) => Broken(width, FontSize).Lines.Count * LineHeight * FontSize;

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => World.Current.UI.Measurables.Remove(this);

    private void Enlist()
    {
        if (!IsRunning || !(FitWidth || FitHeight)) return;
        List<UIComponent> measurables = World.Current.UI.Measurables;
        if (!measurables.Contains(this)) measurables.Add(this);
    }

    private Paragraph Parsed()
    {
        Paragraph.Room room = Room();
        if (parsed == (Value, Bold, RichText, room)) return paragraph;
        (parsed, fittedFor) = ((Value, Bold, RichText, room), null);
        paragraph.Set(Value, Bold, RichText, room);
        return paragraph;
    }

    /// <summary>
    /// How much of the value is worth reading: all of it, unless it shortens, when no more than its box shows at the smallest
    /// size. A box that grows with the text, or has no size yet, shows no more than the screen does.
    /// </summary>
    private Paragraph.Room Room()
    {
        if (!Shortens) return Paragraph.Room.Unbounded;
        float least = SmallestSize;
        float width = RectNode.Width > 0 ? RectNode.Width : Screen.Width;
        float height = RectNode.Height > 0 && !FitHeight ? RectNode.Height : Screen.Height;
        Vector2 ems = new Vector2(width, height) / least + new Vector2(Paragraph.Tolerance);
        int lines = Math.Max(1, (int)((ems.Y - 1) / LineHeight) + 1);
        return new Paragraph.Room(ems.X, lines, Wrap);
    }

    /// <summary>The font size that the text may shrink to.</summary>
    internal float SmallestSize => ShrinkToFit ? Math.Clamp(MinFontSize, 1, Math.Max(1, FontSize)) : FontSize;

    private Paragraph Broken(float width, float size)
    {
        Parsed().Break(Wrap ? width / size : float.PositiveInfinity);
        return paragraph;
    }

    private void Fit()
    {
        Parsed();
        float least = SmallestSize;
        if (fittedFor == (RectNode.Size, FontSize, least, LineHeight, Wrap)) return;
        fittedFor = (RectNode.Size, FontSize, least, LineHeight, Wrap);
        if (isShortened) paragraph.Set(Value, Bold, RichText, parsed!.Value.Room);
        isShortened = false;

        shownSize = FontSize;
        while (shownSize > least && (!FitsAt(shownSize) || paragraph.SplitsWord)) shownSize = Math.Max(least, shownSize * ShrinkStep);
        if (Shortens && RectNode.Width > 0 && !FitsAt(shownSize)) Shorten();
    }

    /// <summary>Takes letters off the end until the rest and "…" fit. Only what the box could show has been read, so this is short.</summary>
    private void Shorten()
    {
        isShortened = true;
        for (int kept = paragraph.Letters.Count - (paragraph.IsCut ? 0 : 1); kept >= 0; kept--)
        {
            paragraph.EndAt(kept, Ellipsis, Bold);
            if (FitsAt(shownSize)) return;
        }
    }

    private bool FitsAt(float size)
    {
        Broken(RectNode.Width, size);

        // The spacing above the first line and below the last holds no ink, so it may hang over.
        Vector2 room = RectNode.Size / size + new Vector2(Paragraph.Tolerance);
        return !paragraph.IsCut && paragraph.Width <= room.X && (paragraph.Lines.Count - 1) * LineHeight + 1 <= room.Y;
    }
}
