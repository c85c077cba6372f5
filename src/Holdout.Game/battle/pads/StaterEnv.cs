namespace Holdout.Game;

/// <summary>Offers the starter pack until it is bought or its time is up. Its popup stays when the player walks on.</summary>
public sealed class StaterEnv : Pad
{
    private double TimeNow = EverySecond.Overdue;

    public void SetActive() => Node.SetActive(Save.isStarer);

    protected override void OnEnter() => UIManager.Instance.ShowPanel(PanelType.UIStarterPanel);

    protected override void OnFrame()
    {
        if (!Save.isStarer || !EverySecond.IsDue(ref TimeNow) || Save.SETTime >= GameClock.Now) return;
        Save.isStarer = false;
        Packs.WithdrawOffers();
        DataMgr.SavePlayerData();
    }
}
