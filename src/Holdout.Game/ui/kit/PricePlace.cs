namespace Holdout.Game;

/// <summary>A place on a panel where a price is shown, and the moment until which a press there is taken as left over.</summary>
internal sealed class PricePlace
{
    private bool hasShown;

    /// <summary>The icon of the currency that a press here spends; none when it is free or not for sale.</summary>
    private Sprite? spends;

    private double heldUntil = EverySecond.Overdue;

    /// <param name="currency">The icon of what a press will spend, or none.</param>
    public void Shows(Sprite? currency)
    {
        if (hasShown && currency is not null && currency != spends) Hold();
        (hasShown, spends) = (true, currency);
    }

    /// <summary>A press in a run of taps that began before the change is ignored, and the run must pause before one counts.</summary>
    public bool TakesPress()
    {
        if (Time.HasReached(heldUntil)) return true;
        Hold();
        return false;
    }

    private void Hold() => heldUntil = Time.Now + PriceButton.SettleSeconds;
}
