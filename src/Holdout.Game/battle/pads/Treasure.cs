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
        StartNewDay(record);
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
        StartNewDay(record);
        bool isResting = record is { IsOpen: true, OpenTime: < OpeningsPerDay };
        if (!isResting || !EverySecond.IsDue(ref TimeNow) || record.loadingTime >= GameClock.Now) return;
        record.IsOpen = false;
        Node.ScaleNow(1);
        DataMgr.SavePlayerData();
    }

    protected override void FillPopup() =>
        UIGetTreasurePanel.Instance.SetGemnum(ID, record!.MaxGem, record.MaxCoin, record.MinGem, record.MinCoin);

    protected override void ClosePopup() => UIGetTreasurePanel.Instance.ShowBtnAni(false);

    private static void StartNewDay(TreasureInfo chest)
    {
        if (chest.Day != GameClock.DayOfMonth) (chest.Day, chest.OpenTime, chest.IsOpen) = (GameClock.DayOfMonth, 0, false);
    }
}
