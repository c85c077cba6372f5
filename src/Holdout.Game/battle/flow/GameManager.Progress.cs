namespace Holdout.Game;

// What the player gains: features that open with a level, changes of balance, upgrades.
public sealed partial class GameManager
{
    public const int EquipLevel = 4;
    public const int ShopLevel = 5;
    private const int GiftLevel = 7;
    public const int PatrolLevel = 10;

    /// <summary>Raised after the coins, the diamonds or the tickets have changed, for whatever shows a price.</summary>
    public event Action? BalanceChanged;

    public void CoinChange()
    {
        UIMainPanel.Instance.UpdateCoin();
        ReviewPurchases();
    }

    public void DiomandChange()
    {
        UIMainPanel.Instance.UpdateGem();
        ReviewPurchases();
    }

    public void ADNumChange()
    {
        UIMainPanel.Instance.UpdateAd();
        BalanceChanged?.Invoke();
        DataMgr.SavePlayerData();
    }

    /// <summary>Applies the next hit-point level; the caller checks, pays and saves.</summary>
    public void UpgradePlayerHp()
    {
        Save.CurHplevel++;
        Save.MaxHp = (int)PlayerHpConfig.list[Save.CurHplevel].Hp;
        PlayerController.Instance.UpdateHp();
        PlayerController.Instance.Celebrate();
    }

    /// <summary>Applies the next speed level; the caller checks, pays and saves.</summary>
    public void UpgradePlayerSpeed()
    {
        Save.CurSpeedlevel++;
        PlayerController.Instance.UpdateSpeed();
        PlayerController.Instance.Celebrate();
    }

    private void ReviewPurchases()
    {
        Save.IsEquitTip = false;
        UIMainPanel.Instance.ShowEquitTip();
        BalanceChanged?.Invoke();
    }

    private static void UnlockFeatures(int level)
    {
        if (level == PatrolLevel) StartPatrol();
        if (level == GiftLevel) StartGiftWindow(first: true);
        if (level == ShopLevel) RaiseShopTip();
        if (level == EquipLevel || (level > EquipLevel && UnlocksWeapon(level)))
        {
            Save.IsEquitTip = true;
            UIMainPanel.Instance.ShowEquitTip();
        }
    }

    private static bool UnlocksWeapon(int level) => PlayerStats.PlayerWeapons.Any(weapon => (int)weapon.UnlockLv == level);

    private static void RaiseShopTip()
    {
        Save.IsShopTip = true;
        UIMainPanel.Instance.ShowShopTip();
    }

    private static void RaisePatrolTip()
    {
        Save.IsHangupTip = true;
        UIMainPanel.Instance.ShowHangupTip();
    }
}
