namespace Holdout.Game;

/// <summary>The lobby's shop: one long list of packs, chests, supplies, diamonds and coins. This file keeps it up to date.</summary>
public sealed partial class UIShopPanel : PackShelf
{
    /// <summary>Fifty diamonds buy this many times the coins of the level's flying gift.</summary>
    private const float CoinOfferRate = 1.2f;

    public static UIShopPanel Instance = null!;

    /// <summary>The coins that fifty diamonds buy.</summary>
    public int Buycoindata;

    // The engine time of the starter offer's and of the free diamonds' last tick.
    private double TimeNow, GemTimeNow;

    /// <summary>The chests' pages open over the shop and need the preview stage for themselves.</summary>
    private bool HasStage => Node.ActiveSelf && !UIChestPanel.Instance.Node.ActiveSelf && !UIChestOpenPanel.Instance.Node.ActiveSelf;

    public static string ToTimeFormat(long time) => Formats.Clock(time);

    public override void Init()
    {
        base.Init();
        Instance = this;
        (Button Button, Action Handler)[] presses =
        [
            (Vip, Btn_Vip), (Starter, Btn_Starter), (Noad, Btn_Noad),
            (Gem1, BtnGem1), (Gem2, BtnGem2), (Gem3, BtnGem3), (Gem4, BtnGem4), (Gem5, BtnGem5), (Gem6, BtnGem6), (GemAD, BtnGemAD),
            (BuyCoin, Btn_BuyCoin), (Restore, Btn_Restore), (Frozen, Btn_Frozen), (Boom, Btn_Boom), (AdNum, Btn_AdNum),
            (Offer, Btn_Offer), (Aid1, Btn_Aid1), (Aid2, Btn_Aid2),
        ];
        foreach ((Button button, Action handler) in presses) button.OnTap(handler);
        Restore.Node.Parent!.SetActive(false);
        UpdateADTxts();
    }

    public override void Show()
    {
        base.Show();
        ReFresh();

        // The VIP popup counts its videos towards the same pack.
        UpdateADTxts();
        TimeNow = GemTimeNow = EverySecond.Overdue;
        List.ScrollTo(0);
        AdSdkController.Instance.ShowInsertAd();
    }

    public void ReFresh() => ReFresh(GameClock.Now);

    /// <param name="now">The reading of the clock that the action which refreshes the page took.</param>
    private void ReFresh(long now)
    {
        ShowHero();
        ShowPackTexts();
        Buycoindata = (int)((float)Levels.Current.FlyBoxRewardMult * CoinOfferRate);
        BuyCoinNum.Value = Formats.Number(Buycoindata);
        ShowCoinPrice();
        ChageTime();
        if (Save.isVip) Vipobj.SetShown(false);
        if (!Save.isStarer) StarerObj.SetShown(false);
        if (Save.isVip || Save.NoAd) NoadObj.SetShown(false);
        packSection.SetShown(Vipobj.ActiveSelf || StarerObj.ActiveSelf || NoadObj.ActiveSelf);
        ShowFreeDiamonds(now);
    }

    public void UpdateADTxts()
    {
        Gem2.ShowProgress(DiamondPacks[1].AdType!);
        Gem3.ShowProgress(DiamondPacks[2].AdType!);
        Gem4.ShowProgress(DiamondPacks[3].AdType!);
        Offer.ShowProgress(OfferAdType);
        Vip.ShowProgress(Packs.VipAdType);
    }

    /// <summary>Marks each chest as free or as costing diamonds.</summary>
    public void ChageTime()
    {
        WeaponFree.SetShown(Save.IsWeaponChestFree);
        WeaponGem.SetShown(!Save.IsWeaponChestFree);
        TowerFree.SetShown(Save.IsTowerChestFree);
        TowerGem.SetShown(!Save.IsTowerChestFree);
    }

    public void SetContent() => List.ScrollTo(diamondSection);

    public void SetADContent() => List.ScrollTo(supplySection);

    public void SetCoinContent() => List.ScrollTo(coinSection);

    public void Btn_GemsPro() => SetContent();

    protected override void OnEnable()
    {
        base.OnEnable();
        DataMgr.WeaponAction += ChageTime;
        DataMgr.TowerAction += ChageTime;
        GameManager.Instance.BalanceChanged += ShowCoinPrice;
    }

    protected override void OnDisable()
    {
        DataMgr.WeaponAction -= ChageTime;
        DataMgr.TowerAction -= ChageTime;
        GameManager.Instance.BalanceChanged -= ShowCoinPrice;
    }

    protected override void OnFrame()
    {
        if (StarterHero.ActiveSelf != HasStage) ShowHero();
    }

    protected override void OnFixedStep()
    {
        // The starter pad watches the same deadline, and may be the first to end the offer.
        long now = GameClock.Now;
        if (StarerObj.ActiveSelf && EverySecond.IsDue(ref TimeNow) && Save.SETTime < now)
        {
            Save.isStarer = false;
            Packs.WithdrawOffers();
            ReFresh(now);
        }
        RunFreeDiamondClock(now);
    }

    private void ShowHero()
    {
        StarterHero.SetShown(HasStage);
        if (HasStage) Packs.ShowStarterSkin();
    }
}
