using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Pays five hours of patrol income at once for a video, a few times a day.</summary>
public sealed class UIHangUpRapidPanel : BasePanel
{
    private const int Hours = 5;

    public readonly PatrolIncome Income = new();
    public int CoinNum, GemNum;
    public Text FreeTime = null!;
    public Button Claim = null!, Close = null!;

    /// <summary>The offer has been taken, and the popup only waits for the coins to land.</summary>
    private bool isPaid;

    public override void Init()
    {
        base.Init();
        Claim.OnTap(Btn_Claim);
        Close.OnTap(BtnClose);
    }

    public override void Show()
    {
        base.Show();
        isPaid = false;
        showText();
    }

    public void showText()
    {
        (CoinNum, GemNum) = (Levels.PatrolCoinsPerHour * Hours, Levels.PatrolDiamondsPerHour * Hours);
        Income.Show(CoinNum, GemNum);
        FreeTime.Value = $"剩余:{Save.HangUpADTime}";
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("Rapid patrol", onClose: out Close,
            Showcase(Icon(PatrolArt.Jeep, 300)).With(Icon(Icons.Bolt, 130).Over(Anchor.TopRight, -20, -90)),
            Label($"{Hours} hours of income at once!", Theme.ButtonType, Palette.Lemon),
            Income,
            Pill(FreeTime = Label()),
            Claim = Price().ShowVideo("Claim").Sized(480, 140)));

    private void Btn_Claim()
    {
        if (!isPaid) Claim.PulseOrRefuse(Save.HangUpADTime >= 1, () => AdSdkController.Instance.ShowVideoAd(AfterVideo));
    }

    private void BtnClose() => Close.Pulse(Hide);

    private void AfterVideo()
    {
        if (!isPaid && Save.HangUpADTime >= 1) RewardedVideo.Watched(SDKCustomEventName.HangUpClaim, Grant);
    }

    private void Grant()
    {
        isPaid = true;
        Save.HangUpADTime--;
        Income.Pay(CoinNum, GemNum, landed: () =>
        {
            if (isPaid) Hide();
        });

        // A full patrol's clock is silent, so the page behind would go on showing the old count.
        DataMgr.HangUpChange?.Invoke();
    }
}
