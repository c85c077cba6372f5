using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Shows what the chest at the player's feet holds, and opens it for a video.</summary>
public sealed class UIGetTreasurePanel : PadPopup
{
    private const string AdType = "50027";
    private const int RestSeconds = 600;
    private const int FewestDiamonds = 10, MostDiamonds = 15;

    public static UIGetTreasurePanel Instance = null!;

    public PriceButton Get = null!;
    public ItemTile Extra = null!;

    /// <summary>The place of the chest's record in the save.</summary>
    public int id;

    /// <summary>The kind of prize (see <see cref="TreasurePrize"/>) and the index of its card.</summary>
    public int isBattery, batteryIDNum;

    public int CoinGet, GemGet;

    public override void Init()
    {
        base.Init();
        Instance = this;
        Get.OnPress(() => RewardedVideo.Show(SDKCustomEventName.BoxGift, OpenChest, AdType));
    }

    public override void Show()
    {
        base.Show();
        isBattery = Rng.Range(TreasurePrize.TurretCard, TreasurePrize.Diamonds + 1);
        if (isBattery == TreasurePrize.TurretCard) batteryIDNum = Rng.Range(0, Save.GuardBatteryInfos.Count);
        if (isBattery == TreasurePrize.WeaponCard) batteryIDNum = Rng.Range(0, Save.WeaponInfos.Count);
        if (PlayerADHelper.IsReachedDailyLimit(AdType)) Get.ShowUnavailable("Tomorrow", Icons.Clock);
        else Get.ShowVideo("Open");
    }

    /// <summary>Fixes the amounts, which are the same for every chest whatever ranges its record holds.</summary>
    public void SetGemnum(int id, int maxG, int maxC, int minG, int minC)
    {
        (this.id, CoinGet, GemGet) = (id, TreasurePrize.Coins, Rng.Range(FewestDiamonds, MostDiamonds + 1));
        Reward extra = TreasurePrize.Extra(isBattery, batteryIDNum, GemGet);
        Extra.Show(extra.Id, extra.Count);
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Frame = Sheet("Treasure", Row(
            Showcase(Icon(Icons.Chest, 290)),
            Column(
                Well(Row(Tile((int)ItemsType.coin, TreasurePrize.Coins), Icon(Icons.Plus, 60), Extra = Tile())),
                Get = Price().Wide()).Grow())));

    private void OpenChest()
    {
        UIManager.Instance.ShowPanel(PanelType.UITreasurePanel);
        UITreasurePanel.Instance.InitNum(CoinGet, GemGet, isBattery, batteryIDNum, false);
        TreasureInfo chest = Save.TreasureInfos[id];
        (chest.IsOpen, chest.loadingTime) = (true, GameClock.Now + RestSeconds);
        Stock.Gain(ref chest.OpenTime, 1);
        MapManager.Instance.SetBox();
        DataMgr.SavePlayerData();
        CloseSelf();
    }
}
