namespace Holdout.Game;

/// <summary>Comes up when the player falls, and stays until the player either revives for a video or gives the level up.</summary>
public sealed partial class UIFailPanel : BasePanel
{
    private const int FirstFailureHintLevel = 5;

    public override bool NeedsAnswer => true;

    public override void Init()
    {
        base.Init();
        Revive.OnTap(BtnRevive);
        Thank.OnTap(BtnThank);
        FailUse.OnTap(Btn_FailUse);
        GameManager.Instance.BalanceChanged += () =>
        {
            if (IsOffering) CheckUpMes();
        };
    }

    public override void Show()
    {
        base.Show();
        AdSdkController.Instance.ShowInsertAd();
        Lv.Value = $"Level{Save.Level}";
        CheckUpMes();
    }

    public void BtnRevive() => Revive.Pulse(() =>
    {
        if (IsOnShow) RewardedVideo.Show(SDKCustomEventName.PlayerRevive, RejoinWave);
    });

    public void BtnThank() => Thank.Pulse(() => Decline());

    /// <summary>Gives the level up and sets it up for another try.</summary>
    /// <param name="then">Runs once the game is between waves again.</param>
    public void Decline(Action? then = null)
    {
        if (!IsOnShow) return;
        CloseSelf();
        GameManager.Instance.FinishLv();
        ShowAdsEvent.InstanceAds(SDKCustomEventName.NoThank, SDKCustomEventName.NoThank, () =>
        {
            if (Save.Level >= FirstFailureHintLevel && !Save.IsFristFail) Save.IsFristFail = Save.IsFristFailIn = true;
            UIHomePanel.Instance.UpdateLv(true);
            DataMgr.gameState = GameState.UnStart;
            then?.Invoke();
        });
    }

    private void RejoinWave()
    {
        if (!IsOnShow) return;
        GameManager.Instance.Revive();
        CloseSelf();
        DataMgr.SavePlayerData();
        AudioMgr.SetBGMMute(Save.isBGMMute);
    }
}
