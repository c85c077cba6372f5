namespace Holdout.Game;

// Texts and pictures. None of them catches the pointer.
public static partial class Kit
{
    private const float OutlineShare = 0.105f;
    private const float ShadowShare = 0.07f;
    private const float RibbonHeight = 140;

    /// <summary>One line of bold, outlined type that shrinks before it leaves its box.</summary>
    public static Text Label(string text = "", float size = Theme.BodyType, Color? color = null) => new RectNode("Label").Add(new Text
    {
        Value = text,
        FontSize = size,
        Color = color ?? Color.White,
        Bold = true,
        OutlineWidth = size * OutlineShare,
        OutlineColor = Palette.Ink,
        ShadowOffset = new Vector2(0, -size * ShadowShare),
        ShrinkToFit = true,
        FitWidth = true,
        FitHeight = true,
    });

    public static Text Title(string text = "", Color? color = null) => Label(text, Theme.TitleType, color);

    /// <summary>Small, pale type for what explains something else.</summary>
    public static Text Note(string text = "") => Label(text, Theme.SmallType, Palette.Mist);

    /// <summary>Text that wraps to the width of its column.</summary>
    public static Text Prose(string text = "", float size = Theme.BodyType, Color? color = null)
    {
        var label = Label(text, size, color).Wide();
        label.Wrap = true;
        return label;
    }

    public static Image Icon(Sprite? sprite, float size = 84) =>
        new RectNode("Icon", size, size).Add(new Image { Sprite = sprite, KeepAspect = true, RaycastTarget = false });

    /// <summary>A sprite stretched to a size.</summary>
    public static Image Picture(Sprite? sprite, float width = 0, float height = 0) =>
        new RectNode("Picture", width, height).Add(new Image { Sprite = sprite, RaycastTarget = false });

    /// <summary>Slowly turning rays to put behind a prize.</summary>
    public static Image Rays(float size, Color? color = null)
    {
        var rays = Icon(Theme.Rays, size).Tinted(color ?? Palette.Lemon);
        rays.Node.Add<IdleSpin>();
        return rays;
    }

    /// <summary>An icon in front of turning rays.</summary>
    public static RectNode Showcase(Image icon, Color? rays = null) =>
        Group(icon.RectNode.Width * 1.2f, icon.RectNode.Height * 1.2f, Rays(icon.RectNode.Width * 1.8f, rays), icon);

    /// <summary>A title on a banner.</summary>
    public static RectNode Ribbon(Text title, Tone tone = Tone.Offer, float width = 700) =>
        Picture(Theme.RibbonFace(tone), width, RibbonHeight).With(title.Fill(new Insets(80, 10, 80, 34))).RectNode;

    /// <summary>A section's title between two rules.</summary>
    public static RectNode Heading(string text) => Row(Rule().Grow(), Label(text, Theme.ButtonType, Palette.Lemon), Rule().Grow());

    public static Image Rule() => Picture(Theme.Rounded, 0, 6).Tinted(Palette.Rim.WithAlpha(0.35f)).Wide();

    /// <summary>A text on a small coloured plate: a level, a discount.</summary>
    public static RectNode Badge(Text text, Tone tone = Tone.Danger) =>
        Row(text).Named("Badge").On(Theme.BadgeFace(tone)).Pad(new Insets(20, 5, 20, 8)).Narrow();

    /// <summary>A red dot for the top right corner of its parent, hidden until there is news.</summary>
    public static RectNode RedDot() => Icon(Icons.RedDot, 54).Named("RedDot").Over(Anchor.TopRight, -12, -12).Hidden().RectNode;

    public static ProgressBar Bar(Tone tone = Tone.Go, float width = 0, float height = 48) =>
        Picture(Theme.Track).Named("Bar").Wide().Sized(width, height).Node.Add(new ProgressBar()).Dress(tone);

    /// <summary>An icon and a count on a coloured square.</summary>
    public static ItemTile Tile(Sprite? icon = null, string count = "", Tone tone = Tone.Plain, float size = 170) =>
        new RectNode("Tile", size, size).Add(new ItemTile()).Dress(icon, count, tone);

    /// <summary>The tile of an item from a reward list.</summary>
    public static ItemTile Tile(int itemId, double count, float size = 170) =>
        Tile(Icons.Item(itemId), Formats.Number(count), Theme.RarityOf(itemId), size);

    /// <summary>A named figure and what the next level makes of it.</summary>
    public static StatRow Stat(Sprite icon, string name) => Row().Named("Stat").Add(new StatRow()).Dress(icon, name);
}
