namespace Holdout.Game;

// What the player presses.
public static partial class Kit
{
    public const float ButtonWidth = 400;
    public const float ButtonHeight = 130;

    /// <summary>A bevelled button with a caption and, if given, an icon before it.</summary>
    public static ThemedButton Button(string caption, Tone tone = Tone.Go, Sprite? icon = null) =>
        new RectNode("Button", ButtonWidth, ButtonHeight).Add(new ThemedButton()).Dress(caption, tone, icon);

    /// <summary>A bevelled button that holds a row of the caller's own parts.</summary>
    public static ThemedButton Button(Tone tone, params IHasRect[] parts)
    {
        var button = Button("", tone);
        button.Caption.Hidden();
        button.Content.With(parts);
        return button;
    }

    /// <summary>A button that shows what it costs, under a small heading if one is given.</summary>
    public static PriceButton Price(string heading = "") =>
        new RectNode("Price", ButtonWidth, heading == "" ? ButtonHeight : ButtonHeight + 26).Add(new PriceButton()).Dress(heading);

    /// <summary>A square bevelled button that shows only an icon.</summary>
    public static ThemedButton SquareButton(Sprite icon, Tone tone = Tone.Plain, float size = 110)
    {
        var button = Button(tone, Icon(icon, size * 0.58f)).Sized(size, size);
        button.Content.Fill(new Insets(0, 0, 0, Theme.ButtonLip));
        return button;
    }

    public static ThemedButton CloseButton() => SquareButton(Icons.Close, Tone.Danger, 104).Named(UIManager.CloseButtonName);

    /// <summary>An icon with a caption across its foot and a red dot; on a round plate when given a tone.</summary>
    public static ThemedButton IconButton(Sprite icon, string caption = "", Tone? plate = null, float size = 150) =>
        new RectNode("IconButton", size, size).Add(new ThemedButton()).DressAsIcon(icon, caption, plate);

    /// <summary>Makes any part, such as a card or a tile, a button.</summary>
    public static Button Pressable(IHasRect part) => part.RectNode.Add(new Button());

    public static SwitchToggle Switch(bool on = false) =>
        new RectNode("Switch", SwitchToggle.Width, SwitchToggle.Height).Add(new SwitchToggle { IsOn = on }).Dress();

    /// <summary>A row of buttons of which one is lit.</summary>
    public static TabStrip Tabs(params string[] captions) => Row().Named("Tabs").Gap(12).Add(new TabStrip()).Dress(captions);

    /// <summary>A line for the player to type in.</summary>
    public static TextField Field(string placeholder, int characterLimit = 0)
    {
        var margin = new Insets(30, 10);

        // A long line slides to show its end, as typing goes on, rather than shrinking out of reading size.
        var value = Label().Align(Anchor.Left).Fill(margin);
        value.MinFontSize = Theme.SmallType;
        var hint = Label(placeholder, color: Palette.Steel).Align(Anchor.Left).Fill(margin);
        return Picture(Theme.Well, 0, 110).Named("Field").Wide().With(hint, value).Node
            .Add(new TextField(value, hint) { CharacterLimit = characterLimit });
    }
}
