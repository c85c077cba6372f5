namespace Holdout.Game;

/// <summary>Unlocks a gun for diamonds, wherever it is offered. The gun that only the VIP pack gives leads to that pack.</summary>
public static class WeaponSale
{
    /// <summary>The gun is still locked, and the player has reached the level from which it is offered.</summary>
    public static bool IsOnSale(WeaponInfo weapon) => !weapon.IsUnLock && WeaponConfig.list[weapon.Id].UnlockLv <= Save.Level;

    public static void ShowPrice(PriceButton button, int weaponId)
    {
        int price = PriceOf(weaponId);
        if (price < 0) button.Show(Tone.Diamond, Icons.Crown, "Vip");
        else button.ShowDiamonds(price, Purse.HasDiamonds(price));
    }

    /// <returns>Whether the gun has just been bought. It is not equipped, and nothing is saved.</returns>
    /// <inheritdoc cref="Purse.AskForDiamonds"/>
    public static bool TryUnlock(int weaponId, params PanelType[] closeForShop)
    {
        WeaponInfo weapon = Save.WeaponInfos[weaponId - 1];
        int price = PriceOf(weaponId);
        if (weapon.IsUnLock) return false;
        if (price < 0) UIManager.Instance.ShowPanel(PanelType.UIVipPanel);
        else weapon.IsUnLock = Purse.TryPayOrAsk(price, closeForShop);
        return weapon.IsUnLock;
    }

    private static int PriceOf(int weaponId) => (int)WeaponConfig.list[weaponId].GemsUnlock;
}
