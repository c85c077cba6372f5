namespace Holdout.Game;

/// <summary>
/// Pays for things. A button acts a moment after it is pressed, so the balance is checked here, when the price is taken.
/// Paying refreshes the currency bar; the caller saves once it has handed over the goods.
/// </summary>
public static class Purse
{
    private const float CoinsPerDiamond = 20;

    public static bool HasCoins(double price) => Save.CoinNum >= price;

    public static bool HasDiamonds(double price) => Save.DiomandNum >= price;

    /// <summary>What a VIP player who is short of coins pays for an upgrade instead.</summary>
    public static int DiamondsInPlaceOf(double coins) => (int)MathF.Ceiling((float)coins / CoinsPerDiamond);

    /// <summary>Takes both prices or neither.</summary>
    public static bool TryPay(int coins = 0, int diamonds = 0)
    {
        if (!HasCoins(coins) || !HasDiamonds(diamonds)) return false;
        Save.CoinNum -= coins;
        Save.DiomandNum -= diamonds;
        if (coins != 0) GameManager.Instance.CoinChange();
        if (diamonds != 0) GameManager.Instance.DiomandChange();
        return true;
    }

    /// <summary>Takes the diamonds, or else offers ways to get more.</summary>
    /// <inheritdoc cref="AskForDiamonds"/>
    public static bool TryPayOrAsk(int diamonds, params PanelType[] closeForShop)
    {
        if (TryPay(diamonds: diamonds)) return true;
        AskForDiamonds(closeForShop);
        return false;
    }

    /// <summary>Opens the not-enough-diamonds prompt.</summary>
    /// <param name="closeForShop">The caller's own popups, which close if the player goes on to the shop.</param>
    public static void AskForDiamonds(params PanelType[] closeForShop)
    {
        UIManager.Instance.ShowPanel(PanelType.UINotenoughPanel);
        UINotenoughPanel.Instance.SetNeedToCloseUI(closeForShop);
    }
}
