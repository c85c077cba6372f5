namespace Holdout.Game;

/// <summary>
/// The sheet of an upgrade pad: two figures, each bought with coins, with diamonds by a VIP player who is short of coins,
/// or, the cheaper of the two, for an advertisement.
/// </summary>
public abstract class UpgradeStation : PadPopup
{
    /// <summary>When the cooldown was last looked at.</summary>
    private double TimeNow;

    /// <summary>An offer that is paid for with a video is not rationed: it neither counts for the day nor waits for the cooldown.</summary>
    protected abstract bool OfferNeedsVideo { get; }

    public override void Show()
    {
        base.Show();
        Refresh();
        TimeNow = EverySecond.Overdue;
    }

    /// <summary>Brings both cards up to date.</summary>
    protected abstract void Refresh();

    /// <param name="other">The card beside it; only the cheaper of the two is offered for an advertisement.</param>
    protected void Refresh(UpgradeCard card, UpgradeCard other)
    {
        UpgradeState state = StateOf(card.Track, other.Track);
        if (state != card.State && state == UpgradeState.Maximum) Log.Info("满级");
        if (state != card.State && state == UpgradeState.Locked) Log.Info("不能升级");
        card.Show(state, OfferNeedsVideo);
    }

    protected void Press(UpgradeCard card)
    {
        if (card.State == UpgradeState.Maximum) return;
        // A step that waits for a level says so on its button; diamonds would not open it, not even a VIP player's.
        if (card.State == UpgradeState.Locked) card.Button.Refuse();
        else if (card.State == UpgradeState.Affordable) card.Button.Pulse(() => BuyForCoins(card));
        else if (Save.isVip) card.Button.Pulse(() => BuyForDiamonds(card));
        else if (card.State == UpgradeState.AdvertisementOffer) card.Button.Pulse(() => TakeOffer(card));
        else card.Button.Refuse();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameManager.Instance.BalanceChanged += Refresh;
    }

    protected override void OnDisable() => GameManager.Instance.BalanceChanged -= Refresh;

    protected override void OnFrame()
    {
        long now = GameClock.Now;
        if (GameClock.StartsNewDay(ref Save.UpgradeDay, now))
        {
            Save.UpgradeADTime = 0;
            Refresh();
        }
        if (!Save.OpenUpgradeTime || !EverySecond.IsDue(ref TimeNow) || Save.CanUpgradeTime >= now) return;
        Save.OpenUpgradeTime = false;
        DataMgr.SavePlayerData();
        Refresh();
    }

    private UpgradeState StateOf(UpgradeTrack track, UpgradeTrack other)
    {
        if (track.OnSale is not { } step) return track.Next is null ? UpgradeState.Maximum : UpgradeState.Locked;
        if (Purse.HasCoins(step.Coins)) return UpgradeState.Affordable;
        if (Save.isVip) return UpgradeState.DiamondPrice;

        bool offersRemain = UpgradeOffers.Remain && (OfferNeedsVideo || !Save.OpenUpgradeTime);
        bool isCheaper = other.OnSale is not { } rival || step.Coins < rival.Coins;
        return offersRemain && isCheaper ? UpgradeState.AdvertisementOffer : UpgradeState.ShortOfCoins;
    }

    private void BuyForCoins(UpgradeCard card)
    {
        if (card.Track.OnSale is { } step && Purse.TryPay(coins: step.Coins)) Deliver(card);
        else card.Button.Refuse();
    }

    private void BuyForDiamonds(UpgradeCard card)
    {
        if (card.Track.OnSale is { } step && Purse.TryPay(diamonds: Purse.DiamondsInPlaceOf(step.Coins))) Deliver(card);
        else Purse.AskForDiamonds(panelType, PanelType.UIHomePanel, PanelType.UINotenoughPanel);
    }

    private void TakeOffer(UpgradeCard card)
    {
        if (OfferNeedsVideo) RewardedVideo.Show(card.Track.Placement, Grant);
        else RewardedVideo.Skip(card.Track.Placement, Grant);

        void Grant()
        {
            if (card.Track.Next is null) return;
            if (!OfferNeedsVideo) Stock.Gain(ref Save.UpgradeADTime, 1);
            Raise(card);
            GameManager.Instance.CoinChange();
            UpgradeOffers.StartCooldown();
            DataMgr.SavePlayerData();
        }
    }

    private void Deliver(UpgradeCard card)
    {
        Raise(card);
        DataMgr.SavePlayerData();
    }

    private void Raise(UpgradeCard card)
    {
        card.Track.Raise();
        card.Cheer();
        Refresh();
    }
}
