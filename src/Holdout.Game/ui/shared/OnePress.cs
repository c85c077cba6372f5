namespace Holdout.Game;

/// <summary>Shared by buttons that rule each other out: while one of them pulses, a press on another does nothing.</summary>
public sealed class OnePress
{
    private bool isPulsing;

    public void Pulse(Button button, Action action)
    {
        if (isPulsing) return;
        isPulsing = true;
        button.Pulse(() =>
        {
            isPulsing = false;
            action();
        });
    }

    /// <summary>Shakes the button if the diamonds are short; otherwise takes them when its pulse ends and hands over the goods.</summary>
    public void Sell(Button button, int diamonds, Action goods)
    {
        if (!Purse.HasDiamonds(diamonds)) button.Refuse();
        else Pulse(button, () =>
        {
            if (Purse.TryPay(diamonds: diamonds)) goods();
        });
    }
}
