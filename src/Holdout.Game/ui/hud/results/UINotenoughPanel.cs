/*
 * Offers more diamonds to a player whose purchase fell short. Init wires the buttons, and Show
 * picks between the content with the video and the one without it. The video's reward runs
 * GrantDiamonds, which pays, closes and saves; either shop button runs LeaveForShop, which closes
 * this panel and then decides whether OpenShop may follow. The opener's popups come through
 * SetNeedToCloseUI and stay set until its next call.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Meets a purchase that lacks diamonds with two ways to get more: a video, ten times a day, or the shop.</summary>
public sealed class UINotenoughPanel : BasePanel
{
    private const int DiamondsPerVideo = 100;
    private const int VideosPerDay = 10;

    public static UINotenoughPanel Instance = null!;

    public Button GetAD = null!, More = null!, VipMore = null!, No = null!, Close = null!;

    /// <summary>The content with the video offer, and the content without it.</summary>
    public RectNode Obj = null!, VipObj = null!;

    /// <summary>The opener's popups, which close on the way to the shop.</summary>
    public PanelType[] NeedToClosePanel = [];

    private Text videosLeft = null!;

    public override void Init()
    {
        base.Init();
        Instance = this;
        GetAD.OnTap(Btn_Get);
        More.OnTap(Btn_More);
        VipMore.OnTap(Btn_VipMore);
        No.OnTap(Btn_No);
        Close.OnTap(Btn_Close);
    }

    public override void Show()
    {
        base.Show();
        AdSdkController.Instance.ShowNativeAd();
        // The count restarts before the offer is judged; otherwise a player who used up all ten
        // videos on one day would find no offer on the next.
        if (GameClock.StartsNewDay(ref Save.LastADGetGemsDay)) Save.GetGemsTimeAD = 0;
        // At 9 videos the offer still stands, with "1 left today"; at 10 it gives way to the shop
        // alone, which is what a VIP sees at any count.
        bool offersVideo = !Save.isVip && Save.GetGemsTimeAD < VideosPerDay;
        Obj.SetShown(offersVideo);
        VipObj.SetShown(!offersVideo);
        videosLeft.Value = $"{VideosPerDay - Save.GetGemsTimeAD} left today";
    }

    /// <summary>
    /// Keeps the caller's array itself, not a copy. An empty one closes nothing; null would make
    /// the loop in OpenShop throw.
    /// </summary>
    public void SetNeedToCloseUI(PanelType[] panel) => NeedToClosePanel = panel;

    public void Btn_Get() => GetAD.Pulse(() => RewardedVideo.Show(SDKCustomEventName.GetGem, GrantDiamonds));

    public void Btn_More() => More.Pulse(LeaveForShop);

    public void Btn_VipMore() => VipMore.Pulse(LeaveForShop);

    public void Btn_No() => No.Pulse(CloseSelf);

    public void Btn_Close() => Close.Pulse(CloseSelf);

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("Need diamonds?", onClose: out Close,
            Showcase(Icon(PackArt.DiamondPacks[1], 320), Palette.Pink),
            Label("You don't have enough diamonds."),
            Obj = Column(
                Well(Row(
                    Icon(Icons.Diamond, 110),
                    Column(Title(Formats.Signed(DiamondsPerVideo)), videosLeft = Note()).Gap(0).Align(Anchor.Left).Grow(),
                    GetAD = Price().ShowVideo().Sized(340, ButtonHeight))),
                More = ShopButton()).Gap(28),
            VipObj = Column(VipMore = ShopButton()),
            No = Button("No, thanks", Tone.Plain).Sized(380, 110)).WithRibbon(Tone.Diamond));

    private static ThemedButton ShopButton() => Button("Go to the shop", Tone.Go, Icons.Shop).Sized(600, ButtonHeight);

    /// <summary>
    /// Saves last, so that the diamonds and the video that paid for them are stored together.
    /// </summary>
    private void GrantDiamonds()
    {
        Stock.Gain(ref Save.DiomandNum, DiamondsPerVideo);
        Stock.Gain(ref Save.GetGemsTimeAD, 1);
        GameManager.Instance.DiomandChange();
        CloseSelf();
        DataMgr.SavePlayerData();
    }

    // A lost wave is given up first; a running wave and a finished world keep the player.
    private void LeaveForShop()
    {
        if (!IsOnShow) return;
        CloseSelf();
        // With the loss panel up, OpenShop is handed to Decline and the checks below are not made.
        // Otherwise a tap during a wave, or while an answer is awaited, does no more than close
        // this panel.
        if (UIManager.Instance.panelDict[PanelType.UIFailPanel] is UIFailPanel { IsOnShow: true } loss) loss.Decline(OpenShop);
        else if (!GameManager.Instance.IsWaveRunning && !UIManager.Instance.IsAwaitingAnswer) OpenShop();
    }

    private void OpenShop()
    {
        foreach (PanelType popup in NeedToClosePanel) UIManager.Instance.ClosePanel(popup);
        PlayerController.Instance.JoyMove.BlockJoyStick(true);
        MapManager.Instance.IsBuildFence = false;
        UIMainPanel.Instance.OpenShop();
        UIShopPanel.Instance.SetContent();
    }
}
