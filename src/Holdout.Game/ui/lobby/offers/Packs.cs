namespace Holdout.Game;

/// <summary>The three one-off packs, which the shop and the popups hand out alike.</summary>
public static class Packs
{
    public const string StarterAdType = "52000";
    public const string VipAdType = "53000";
    public const int StarterTickets = 10;
    public const int VipTickets = 20;
    public const int StarterSkinId = 5;

    /// <summary>The one gun that diamonds cannot unlock.</summary>
    public const int VipWeaponId = 5;

    /// <summary>The <see cref="Class_PlayerConfig.IsGem"/> of the skin that only the starter pack gives.</summary>
    private const int StarterOnly = 2;

    public static Class_StarterPackConfig Starter => StarterPackConfig.list[1];
    public static Class_VipPackConfig Vip => VipPackConfig.list[1];

    public static Class_PricingTable NoAdsPrice => PricingTable.list[51000];
    public static Class_PricingTable StarterPrice => PricingTable.list[52000];
    public static Class_PricingTable VipPrice => PricingTable.list[53000];

    public static Class_PlayerConfig StarterSkin => PlayerConfig.list[StarterSkinId];

    public static void GrantVip()
    {
        Save.isVip = true;
        Save.WeaponInfos[VipWeaponId - 1].IsUnLock = true;
        Save.CurWeaponId = VipWeaponId;
        PlayerController.Instance.ChangeWeapon(VipWeaponId);
        GrantGoods(VipTickets, Vip.Coins, Vip.Gems);
    }

    public static void GrantStarter()
    {
        Save.isStarer = false;
        if (Save.playerInfos.Find(skin => (int)PlayerConfig.list[skin.id].IsGem == StarterOnly) is { } skin) GrantSkin(skin.id);
        GrantGoods(StarterTickets, Starter.Coins, Starter.Gems);
        UIBackpackPanel.Instance.InitSkinItem();
        UIBackpackPanel.Instance.UpdateSkin(Save.CurPlayerId);
    }

    public static void GrantNoAds() => Save.NoAd = true;

    /// <summary>Unlocks a skin and puts it on.</summary>
    public static void GrantSkin(int id)
    {
        foreach (PlayerInfo skin in Save.playerInfos.Where(skin => skin.id == id)) skin.IsUnlock = true;
        Save.CurPlayerId = id;
        PlayerController.Instance.InitPlayer(id);
    }

    public static void ShowStarterSkin() => PlayerShowPlace.Instance.ShowPlayer(StarterSkin.Name);

    /// <summary>Grants items and shows the new totals in the currency bar at once.</summary>
    public static void GrantItems(params Reward[] items)
    {
        Rewards.Grant(items);
        if (items.Any(reward => reward.Item == ItemsType.coin)) GameManager.Instance.CoinChange();
        if (items.Any(reward => reward.Item == ItemsType.gem)) GameManager.Instance.DiomandChange();
        if (items.Any(reward => reward.Item == ItemsType.AD)) GameManager.Instance.ADNumChange();
    }

    /// <summary>Takes the pads and the HUD's entries away from the packs that are no longer on sale.</summary>
    public static void WithdrawOffers()
    {
        MapManager.Instance.SetPayEnv();
        UIHomePanel.Instance.ShowPacksOnSale();
    }

    private static void GrantGoods(int tickets, double coins, double diamonds)
    {
        GrantNoAds();
        GrantItems(new(ItemsType.AD, tickets), new(ItemsType.coin, (int)coins), new(ItemsType.gem, (int)diamonds));
        WithdrawOffers();
    }
}
