namespace Holdout.Game;

/// <summary>
/// The reward pass: a free and a premium reward at every fifth level. The premium track is open to all, for a video a step.
/// </summary>
public sealed partial class UIPassRewardPanel : BasePanel
{
    private const int LevelsPerStep = 5;

    public static UIPassRewardPanel Instance = null!;

    public static void OpenPremiumTrack() => Deal.Queue(() => Save.IsRewardPro = true);

    public override void Init()
    {
        base.Init();
        Instance = this;
        Close.OnPress(Btn_Close);
        Pay.OnTap(Btn_Pay);
        OpenPremiumTrack();
    }

    public override void Show()
    {
        base.Show();
        InitMes();
    }

    public void InitMes()
    {
        UpDateMes();
        int reached = Math.Min(Save.Level / LevelsPerStep, Claim.Count);
        Slider.FillAmount = Math.Max(0, reached - 1f) / (Claim.Count - 1);
        for (int i = 0; i < LevelImage.Count; i++) LevelImage[i].SetShown(i >= reached);
        level.Value = $"Level {Save.Level}";

        // It opens on the first reward to be had, or else on the next to be reached.
        int first = Claim.FindIndex(tile => tile.IsCanClick || ClaimPro[tile.id].IsCanClick);
        Steps.ScrollTo(Claim[first >= 0 ? first : Math.Min(reached, Claim.Count - 1)].RectNode);
    }

    public void UpDateMes()
    {
        for (int i = 0; i < Claim.Count; i++)
        {
            Claim[i].Init(i, IsPro: false);
            ClaimPro[i].Init(i, IsPro: true);
        }
        PayText.SetShown(!Save.IsRewardPro);
        Pro.SetShown(Save.IsRewardPro);
    }

    private void Btn_Close()
    {
        UIHomePanel.Instance.SetPass();
        Hide();
        AdSdkController.Instance.ShowInsertAd();
    }

    private void Btn_Pay()
    {
        if (!Save.IsRewardPro) Pay.Pulse(() => { });
    }
}
