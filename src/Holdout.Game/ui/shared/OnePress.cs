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

    /// <summary>Acts, once the pulse ends, on what the button showed when it was pressed, which the caller reads now.</summary>
    public void Pulse<TShown>(Button button, TShown shown, Action<TShown> action) => Pulse(button, () => action(shown));

    /// <summary>Shakes the button if the diamonds are short; otherwise takes them when its pulse ends and hands over the goods.</summary>
    public void Sell(Button button, int diamonds, Action goods)
    {
        if (!Purse.HasDiamonds(diamonds)) button.Refuse();
        else Pulse(button, () =>
        {
            if (Purse.TryPay(diamonds: diamonds)) goods();
        });
    }

    /// <summary>As <see cref="Sell(Button, int, Action)"/>, for goods that a tab or a tile chooses: those shown at the press.</summary>
    public void Sell<TShown>(Button button, int diamonds, TShown shown, Action<TShown> goods) => Sell(button, diamonds, () => goods(shown));
}
