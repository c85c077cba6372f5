using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>One half of an upgrade station: a figure, its level, what the next level makes of it and the button that buys it.</summary>
public sealed class UpgradeCard(UpgradeTrack track) : UIComponent
{
    private readonly Text now = Label(size: Theme.ButtonType);
    private readonly Text next = Label(size: Theme.ButtonType, color: Palette.Lime);
    private readonly Image arrow = Icon(Icons.ArrowRight, 46);
    private Image emblem = null!;
    private Func<double, string> format = null!;

    public UpgradeTrack Track => track;
    public UpgradeState State { get; private set; } = UpgradeState.Affordable;
    public Text LevelText { get; } = Label(color: Palette.Lemon);
    public PriceButton Button { get; } = Price().Sized(0, ButtonHeight).Wide();

    /// <param name="isBonus">The figure comes on top of the gun's own.</param>
    public static UpgradeCard Create(UpgradeTrack track, Sprite icon, string name, Tone medal, bool isBonus = false)
    {
        var card = new UpgradeCard(track) { emblem = Icon(icon, 92), format = isBonus ? Formats.Signed : Formats.Number };
        return Card(
            Row(Icon(Theme.Medal(medal), 132).With(card.emblem),
                Column(Label(name, 42), card.LevelText).Gap(0).Align(Anchor.Left).Grow()).Gap(14),
            Row(card.now, card.arrow, card.next).Gap(14).On(Theme.Well).Pad(new Insets(10, 8, 10, 14)),
            card.Button).Gap(16).Sized(440, 0).Add(card);
    }

    /// <param name="needsVideo">An advertisement offer plays a video; otherwise it only takes a ticket, if there is one.</param>
    public void Show(UpgradeState state, bool needsVideo)
    {
        State = state;
        LevelText.Value = $"Level {track.Level()}";
        UpgradeTrack.Step step = track.Next.GetValueOrDefault();
        (now.Value, next.Value) = (format(track.Value), format(step.Value));
        arrow.SetShown(state != UpgradeState.Maximum);
        next.SetShown(state != UpgradeState.Maximum);

        int diamonds = Purse.DiamondsInPlaceOf(step.Coins);
        _ = state switch
        {
            UpgradeState.Maximum => Button.Show(Tone.Danger, Icons.Crown, "Max level"),
            UpgradeState.Locked => Button.ShowUnavailable($"Level {Formats.Number(step.UnlockLv)}", Icons.Lock),
            UpgradeState.DiamondPrice => Button.ShowDiamonds(diamonds, Purse.HasDiamonds(diamonds)),
            UpgradeState.AdvertisementOffer when needsVideo => Button.ShowVideo(),
            UpgradeState.AdvertisementOffer => Save.AdNum > 0 ? Button.ShowTickets() : Button.ShowFree(),
            _ => Button.ShowCoins(step.Coins, state == UpgradeState.Affordable),
        };
    }

    /// <summary>Makes the emblem leap for a level gained.</summary>
    public void Cheer()
    {
        emblem.Node.ScaleNow(1.5f);
        emblem.Node.TweenScale(1, 0.35f).SetEase(Ease.OutBack);
    }
}
