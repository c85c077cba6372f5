/*
 * Keeps the leaderboard's state, which is the board (IsKill) and the period (IsNow), and brings
 * the window into line with it. Show starts on the kill board: SetKillOrLevelPass sets the board
 * and hands on to SetNowOrLast, which refreshes the player's own row and has InitItem fill the
 * list from both flags. A tap on the other board's tab empties the list at once and changes the
 * board after a short delay, while a change of period is made directly.
 */
namespace Holdout.Game;

/// <summary>The leaderboard: a daily board of kills and a weekly one of levels passed. Offline, it has only the player's own row.</summary>
public sealed partial class UIRankPanel : BasePanel
{
    private const float SwitchSeconds = 0.1f;
    private const string LetterColor = "#E8D5B5";
    private const int DaysInWeek = 7;

    private static readonly Color Unselected = Color.Hex(0x4AACF7);

    public static UIRankPanel Instance = null!;

    public bool IsKill;
    public bool IsNow;

    private double lastTick;

    public static string ToTimeFormat(long time) => Formats.Hours(time, LetterColor);

    public static string ToTimeFormatDay(long time) => Formats.Days(time, LetterColor);

    public override void Init()
    {
        base.Init();
        Instance = this;
        // Needs the listArea that BuildLayout makes, and has to come before InitItem, which puts
        // its rows into the scroll view created here.
        SetLayout();
        Close.OnTap(Btn_Close);
        Change.OnTap(Btn_Change);
        Kill.OnTap(Btn_Kill);
        LevelPass.OnTap(Btn_LevelPass);
        Last.OnTap(Btn_Last);
        Now.OnTap(Btn_Now);
    }

    public override void Show()
    {
        base.Show();
        SetKillOrLevelPass(true);
    }

    public override void Hide()
    {
        base.Hide();
        this.KillTweens();
        RecyleyAll();
    }

    public void SetKillOrLevelPass(bool IsKill)
    {
        this.IsKill = IsKill;
        Select(IsKill ? Kill : LevelPass, IsKill ? LevelPass : Kill, Tone.Offer);
        NextText.Value = IsKill ? "昨天" : "上周";
        KillNumObj.SetShown(IsKill);
        LevelPassObj.SetShown(!IsKill);
        // A change of board returns to the running period. IsKill must be set by now, because the
        // own row and the list are filled from it.
        SetNowOrLast(true);
        SetTime();
    }

    public void SetNowOrLast(bool IsNow)
    {
        this.IsNow = IsNow;
        Select(IsNow ? Now : Last, IsNow ? Last : Now, Tone.Video);
        NowObj.SetShown(IsNow);
        LastObj.SetShown(!IsNow);
        InitPlayerMes();
        InitItem();
    }

    public void InitPlayerMes()
    {
        PlayerKillorLevelText.Value = IsKill ? KillBoard : LevelBoard;
        // Place 0 makes the row show "???" and no medal.
        OwnRow.InitMes(index: 0, IsKill, IsNow, data: 0, Save.IconId, Save.Name);
    }

    /// <summary>The kill board ends at midnight, the level board at the midnight that ends Sunday.</summary>
    public void SetTime()
    {
        DateTime now = GameClock.LocalNow;
        // DayOfWeek counts Sunday as 0. On a Wednesday (3) this gives (7 - 3) % 7 + 1 = 5, the
        // midnight that begins Monday; on a Sunday the remainder turns 7 into 0, so the result is
        // 1 and not 8.
        int daysLeft = IsKill ? 1 : (DaysInWeek - (int)now.DayOfWeek) % DaysInWeek + 1;
        var seconds = (long)(now.Date.AddDays(daysLeft) - now).TotalSeconds;
        TimeText.Value = IsKill ? ToTimeFormat(seconds) : ToTimeFormatDay(seconds);
    }

    protected override void OnFixedStep()
    {
        if (EverySecond.IsDue(ref lastTick)) SetTime();
    }

    private static void Select(ThemedButton chosen, ThemedButton other, Tone lit)
    {
        (chosen.Tone, chosen.Caption.Color) = (lit, Color.White);
        (other.Face.Sprite, other.Caption.Color) = (Theme.Well, Unselected);
    }

    private void SwitchBoard(bool kill)
    {
        if (kill == IsKill) return;
        // With no rows in dataList, OnScroll returns at once, so nothing moves while the delay
        // runs.
        RecyleyAll();
        NoData.SetShown(false);
        Loading.SetShown(true);
        // The panel is the tween's target so that KillTweens in Hide can drop it; otherwise a
        // closed panel would fill its list again.
        Tweens.Delay(SwitchSeconds, () => SetKillOrLevelPass(kill)).SetTarget(this);
    }

    private void Btn_Close() => Close.Pulse(Hide);

    private void Btn_Change() => Change.Pulse(() => UIManager.Instance.ShowPanel(PanelType.UIChangePanel));

    private void Btn_Kill() => SwitchBoard(kill: true);

    private void Btn_LevelPass() => SwitchBoard(kill: false);

    private void Btn_Last()
    {
        if (!IsNow) return;
        // On the kill board this tab only shows a tip and IsNow stays true; the level board does
        // switch.
        if (IsKill) UIManager.Instance.ShowTips(NoDataText);
        else SetNowOrLast(false);
    }

    private void Btn_Now()
    {
        if (!IsNow) SetNowOrLast(true);
    }
}
