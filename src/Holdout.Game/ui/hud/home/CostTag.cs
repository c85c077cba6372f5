using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The small plate under a round button that says what a press takes.</summary>
public sealed class CostTag : UIComponent
{
    public Image Icon { get; } = Kit.Icon(null, 46);
    public Text Text { get; } = Label("", Theme.SmallType + 4);

    public static CostTag Create()
    {
        var tag = new CostTag();
        return Pill(tag.Icon, tag.Text).Gap(6).Pad(new Insets(20, 4)).Add(tag);
    }

    public void ShowFree() => Show(null, "Free", Palette.Lime);

    public void ShowDiamonds(int price) =>
        Show(Icons.Diamond, Formats.Number(price), Purse.HasDiamonds(price) ? Color.White : PriceButton.TooDear);

    /// <summary>For an offer that plays no video, but takes a ticket from a player who has one.</summary>
    public void ShowAdvertisement()
    {
        if (Save.AdNum > 0) Show(Icons.Ticket, "1", Color.White);
        else ShowFree();
    }

    /// <summary>The charges that are left, or the video that stands in for one.</summary>
    public void ShowStock(int charges) => Show(charges > 0 ? null : Icons.Video, charges > 0 ? Formats.Number(charges) : "", Color.White);

    private void Show(Sprite? icon, string text, Color color)
    {
        (Icon.Sprite, Text.Value, Text.Color) = (icon, text, color);
        Icon.SetShown(icon is not null);
        Text.SetShown(text != "");
    }
}
