using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Grants a room chest's prize, lets the preview stage open the box, and then lays the prize out.</summary>
public sealed class UITreasurePanel : BasePanel
{
    private const float TileSize = 250;

    public static UITreasurePanel Instance = null!;

    private static readonly Sprite OpenChest = Icons.Paint(p => PileArt.OpenChest(p, ItemArt.Coin, Palette.Wood));

    public Button Close = null!;
    public ItemTile Coin = null!, Extra = null!;

    /// <summary>The prize, and the view of the box that comes before it.</summary>
    public PopupFrame UI = null!, RawImeage = null!;

    public override void Init()
    {
        base.Init();
        Instance = this;
        Close.OnPress(CloseSelf);
    }

    public override void Show()
    {
        base.Show();
        SetAni();
        AdSdkController.Instance.ShowNativeAd();
    }

    /// <summary>Grants the prize; the caller saves.</summary>
    /// <param name="Isgun">No chest holds a whole gun.</param>
    public void InitNum(int CoinNum, int GemNum, int _isBattery, int _batteryIDNum, bool Isgun)
    {
        Reward coins = new(ItemsType.coin, CoinNum), extra = TreasurePrize.Extra(_isBattery, _batteryIDNum, GemNum);
        Rewards.Grant(coins, extra);
        Coin.Show(coins.Id, coins.Count);
        Extra.Show(extra.Id, extra.Count);
        GameManager.Instance.CoinChange();
        GameManager.Instance.DiomandChange();
    }

    public void SetAni()
    {
        UI.Hidden();
        RawImeage.SetShown(true);
        PlayerShowPlace.Instance.ShowBox();
    }

    public void SetUI()
    {
        RawImeage.Hidden();
        UI.SetShown(true);
    }

    // A page underneath may take the stage for a model of its own, and the box would then never report its end.
    protected override void OnFrame()
    {
        if (RawImeage.IsRunning && !PlayerShowPlace.Instance.Box.IsRunning) SetUI();
    }

    protected override void BuildLayout(RectNode root) => root.With(
        RawImeage = Popup("Treasure!", PlayerShowPlace.View(800, 720)),
        UI = Popup("Treasure!",
            Showcase(Icon(OpenChest, 300)),
            Well(Row(Coin = Tile(size: TileSize), Extra = Tile(size: TileSize)).Gap(50)),
            Close = Button("Claim")));
}
