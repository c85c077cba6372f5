namespace Holdout.Game;

/// <summary>A chest that can be opened three times a day, with a rest after each. It hides by shrinking to nothing.</summary>
public sealed class Treasure() : PopupPad(PanelType.UIGetTreasurePanel)
{
    private const int OpeningsPerDay = 3;

    private TreasureInfo? record;
    private double TimeNow;

    /// <summary>The place of the chest's record in the save.</summary>
    public int ID { get; private set; }

    private bool IsReady => record is { IsOpen: false, OpenTime: < OpeningsPerDay };

    /// <param name="id">The number of its room. Earlier worlds have records with the same number; the last is this world's.</param>
    public void Init(int id)
    {
        TimeNow = EverySecond.Overdue;
        ID = Save.TreasureInfos.FindLastIndex(chest => chest.id == id);
        record = Save.TreasureInfos[ID];
        StartNewDay(record, GameClock.Now);
        Node.ScaleNow(IsReady && !GameManager.Instance.IsWaveRunning ? 1 : 0);
    }

    public override void GameStart()
    {
        base.GameStart();
        Node.ScaleTo(0, ShrinkSeconds);
    }

    public override void GameEnd()
    {
        if (IsReady) Node.ScaleTo(1, ShrinkSeconds);
    }

    protected override void OnFrame()
    {
        if (record is null || GameManager.Instance.IsWaveRunning) return;
        long now = GameClock.Now;
        StartNewDay(record, now);
        bool isResting = record is { IsOpen: true, OpenTime: < OpeningsPerDay };
        if (!isResting || !EverySecond.IsDue(ref TimeNow) || record.loadingTime >= now) return;
        record.IsOpen = false;
        Node.ScaleNow(1);
        DataMgr.SavePlayerData();
    }

    protected override void FillPopup() =>
        UIGetTreasurePanel.Instance.SetGemnum(ID, record!.MaxGem, record.MaxCoin, record.MinGem, record.MinCoin);

    protected override void ClosePopup() => UIGetTreasurePanel.Instance.ShowBtnAni(false);

    private static void StartNewDay(TreasureInfo chest, long now)
    {
        if (GameClock.StartsNewDay(ref chest.Day, now)) (chest.OpenTime, chest.IsOpen) = (0, false);
    }
}
