/*
 * Offers one skin before a wave and starts the wave whichever way the player leaves. ShowSkin must
 * set SkinID and Gem before a button is used, since buying and lending both read them. Unlock pays
 * diamonds and grants the skin for good, Try lends it after a video, and Close goes on without it;
 * all three paths close the panel and reach StartWave. The price is redrawn on each balance change
 * while the panel is enabled.
 */
namespace Holdout.Game;

/// <summary>Stands between Go and every fifth wave: buy a skin, borrow it for the level, or go on without it.</summary>
public sealed partial class UISkinTryPanel : OfferPanel
{
    /// <summary>From this level on, declining counts as an advertisement break.</summary>
    private const int BreakLevel = 10;

    public static UISkinTryPanel Instance = null!;

    public int SkinID;
    public int Gem;

    public override void Init()
    {
        base.Init();
        Instance = this;
        Close.OnTap(Btn_Close);
        Unlock.OnTap(Btn_UnLock);
        Try.OnTap(Btn_Try);
    }

    public override void Show()
    {
        base.Show();
        PopIn();
        AdSdkController.Instance.ShowNativeAd();
    }

    public void ShowSkin(int id)
    {
        Class_PlayerConfig skin = PlayerConfig.list[id];
        (SkinID, Gem) = (id, (int)skin.diamonds);
        PlayerShowPlace.Instance.ShowPlayer(skin.Name);
        ShowPrice();

        SkinBonus[] bonuses = SkinBonus.Of(skin, rateName: "射速");
        Up1.SetShown(bonuses.Length >= 1);
        Up2.SetShown(bonuses.Length >= 2);
        // Without a bonus there is nothing to index. With exactly one, [^1] is the same entry as
        // [0], so the second row gets a copy but stays hidden.
        if (bonuses.Length == 0) return;
        (up1Icon.Sprite, Up1Name.Value, Up1Num.Value) = Line(bonuses[0]);
        (up2Icon.Sprite, Up2Name.Value, Up2Num.Value) = Line(bonuses[^1]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameManager.Instance.BalanceChanged += ShowPrice;
    }

    protected override void OnDisable() => GameManager.Instance.BalanceChanged -= ShowPrice;

    private static (Sprite, string, string) Line(SkinBonus bonus) => (bonus.Icon, bonus.Name, bonus.Figure);

    private static void StartWave()
    {
        GameManager.Instance.StartPlay();
        UIHomePanel.Instance.ShowWeapon();
        PlayerShowPlace.Instance.Hide();
    }

    private void ShowPrice() => Unlock.ShowDiamonds(Gem, Purse.HasDiamonds(Gem));

    private void Btn_UnLock() => Press(Unlock, () =>
    {
        // A failed payment ends here with the panel still open, so the player can still try the
        // skin or decline.
        if (!Purse.TryPayOrAsk(Gem, PanelType.UINotenoughPanel)) return;
        Packs.GrantSkin(SkinID);
        CloseSelf();
        StartWave();
    });

    private void Btn_Try() => Press(Try, () => AdSdkController.Instance.ShowVideoAd(() =>
    {
        // Unlock, pressed just before the video began, has started the wave already.
        if (Node.ActiveSelf) RewardedVideo.Watched(SDKCustomEventName.Skintrying, Lend);
    }));

    /// <summary>
    /// Records the loan in DataMgr and rebuilds the player with the skin before the wave starts.
    /// The skin is not granted, so Packs is not involved.
    /// </summary>
    private void Lend()
    {
        (DataMgr.IstrySkin, DataMgr.TrySkinID) = (true, SkinID);
        PlayerController.Instance.InitPlayer(SkinID);
        CloseSelf();
        StartWave();
    }

    private void Btn_Close()
    {
        CloseSelf();
        Close.Pulse(() =>
        {
            // Level 9 starts the wave directly. Level 10 hands StartWave to the advertisement call
            // as its callback.
            if (Save.Level < BreakLevel) StartWave();
            else ShowAdsEvent.InstanceAds(SDKCustomEventName.Close_skintryit, SDKCustomEventName.Close_skintryit, StartWave);
        });
    }
}
