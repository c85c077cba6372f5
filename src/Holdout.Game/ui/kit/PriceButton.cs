namespace Holdout.Game;

/// <summary>A button whose colour, icon and figure say what pressing it costs. A price beyond the player's means is red.</summary>
/// <remarks>
/// When the button turns to spend something else (coins to diamonds, a free claim to a video), it ignores presses until the
/// player has stopped pressing for <see cref="SettleSeconds"/>: a quick run of taps never rolls over into the new currency.
/// </remarks>
public sealed class PriceButton : ThemedButton
{
    /// <summary>How long a button that has turned to a new currency waits for a fresh press.</summary>
    public const float SettleSeconds = 0.5f;

    private const float HeadingHeight = 44;

    private PricePlace place = new();

    /// <summary>The red of a price on a dark ground.</summary>
    public static readonly Color TooDear = Color.Hex(0xFF6A62);

    /// <summary>On a bright face red can only be read against white.</summary>
    private static readonly Color TooDearOnFace = Color.Hex(0xE01E2A);

    /// <summary>The small line above the price that says what is bought.</summary>
    public Text Heading { get; } = Kit.Label("", Theme.SmallType + 2);

    public PriceButton ShowCoins(double price, bool affordable = true) => Show(Tone.Coin, Icons.Coin, Formats.Number(price), affordable);

    public PriceButton ShowDiamonds(double price, bool affordable = true) =>
        Show(Tone.Diamond, Icons.Diamond, Formats.Number(price), affordable);

    public PriceButton ShowTickets(int price = 1, bool affordable = true) =>
        Show(Tone.Video, Icons.Ticket, Formats.Number(price), affordable);

    public PriceButton ShowVideo(string caption = "Watch") => Show(Tone.Video, Icons.Video, caption);

    /// <summary>A price of several videos, and how many of them have been watched.</summary>
    public PriceButton ShowVideos(double watched, double needed) => ShowVideo(Formats.Ratio(watched, needed));

    public PriceButton ShowFree(string caption = "Free") => Show(Tone.Go, null, caption);

    /// <summary>Nothing to buy: sold out, at the top level or still counting down.</summary>
    public PriceButton ShowUnavailable(string caption, Sprite? icon = null) => Show(Tone.Disabled, icon, caption);

    /// <summary>For two buttons that take turns at one place, so that the one that comes up cannot catch the other's taps.</summary>
    public PriceButton SharesPlaceWith(PriceButton other)
    {
        other.place = place;
        return this;
    }

    public PriceButton Show(Tone tone, Sprite? icon, string caption, bool affordable = true)
    {
        place.Shows(tone is Tone.Coin or Tone.Diamond or Tone.Video ? icon : null);
        (Tone, Caption.Value) = (tone, caption);
        (Caption.Color, Caption.OutlineColor) = affordable ? (Color.White, Palette.Ink) : (TooDearOnFace, Color.White);
        SetIcon(icon);
        return this;
    }

    protected override void OnClick()
    {
        if (place.TakesPress()) base.OnClick();
    }

    internal PriceButton Dress(string heading)
    {
        Dress("", Tone.Go, null);
        if (heading == "") return this;
        Heading.Value = heading;
        Icon.Sized(68);
        Content.Fill(new Insets(22, HeadingHeight + 8, 22, 8 + Theme.ButtonLip));
        return this.With(Heading.Across(Anchor.Top, HeadingHeight, -14, sideMargin: 22));
    }
}
