using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>
/// Tells the player, once and in plain words, what went wrong with the save: a file that could not be read, saves that
/// fail, and that saving works again. One that comes in a wave waits for the wave's end, as the hero could not fight on
/// behind it while the raiders did.
/// </summary>
public sealed class UISaveNotice : BasePanel
{
    public Text Headline = null!, Body = null!;
    public Button Ok = null!;

    private PopupFrame frame = null!;
    private Image rays = null!;

    public override void Init()
    {
        base.Init();
        Ok.OnPress(CloseSelf);
        SaveNotices.Posted += ShowSoon;

        // Joined for the whole run, not while shown: the end of a wave is what a hidden notice waits for.
        DataMgr.EndGame += ShowSoon;
    }

    /// <summary>Shows the oldest notice that waits, once the start-up is over, outside a wave and when no other notice is up.</summary>
    public void ShowWaiting()
    {
        if (!DataMgr.IsUIInit || Node.ActiveSelf || GameManager.Instance.IsWaveRunning) return;
        if (!SaveNotices.TryTake(out SaveNotice notice)) return;
        (Headline.Value, Body.Value) = (notice.Title, notice.Text);
        frame.WithRibbon(notice.IsGood ? Tone.Go : Tone.Danger);
        rays.Color = notice.IsGood ? Palette.Lime : Palette.Red;
        UIManager.Instance.ShowPanel(PanelType.UISaveNotice, ShowSoon);
    }

    protected override void BuildLayout(RectNode root)
    {
        Image disk = Icon(Icons.Disk, 220);
        RectNode showcase = Showcase(disk, Palette.Red);
        rays = showcase.FindInChildren<IdleSpin>()!.Node.Get<Image>();
        root.With(frame = Popup("Your save",
            showcase,
            Headline = Label("", Theme.ButtonType),
            Body = Prose(color: Palette.Mist),
            Ok = Button("OK").Named(UIManager.CloseButtonName)).WithRibbon(Tone.Danger));
    }

    // A save happens in the middle of whatever asked for it, and a closing panel stays up until its hide action has run.
    private void ShowSoon() => EventManager.Dispatch(ShowWaiting);
}
