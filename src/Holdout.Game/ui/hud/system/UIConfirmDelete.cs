/*
 * Shows a spinner for WaitSeconds, then a message with an OK button. OnStart checks the network
 * and keeps the answer in checkIsHandNetWork, which chooses both the message in ActiveBG and the
 * deed in Confirm, so the two agree. The wait itself erases nothing.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The last step of the account's deletion: a wait, then the button that erases the save and closes the game.</summary>
public sealed class UIConfirmDelete : BasePanel
{
    public const float WaitSeconds = 5;

    public PopupFrame BG = null!;
    public Text txtLoading = null!, txtMessage = null!;
    public Button btnyes = null!;

    private RectNode waiting = null!;
    private bool checkIsHandNetWork;

    public void ActiveBG()
    {
        txtMessage.Value = checkIsHandNetWork
            ? "Your account is deleted and all your progress is lost. Click [OK] to close the game."
            : "Please connect with the internet to retry!";
        waiting.Hidden();
        BG.SetShown(true);
    }

    protected override void OnStart()
    {
        btnyes.OnTap(Confirm);
        // Read before the wait starts, so a connection that comes or goes during the five seconds
        // does not change the outcome.
        checkIsHandNetWork = UIManager.Instance.CheckNetWork();
        CallAfter(WaitSeconds, ActiveBG);
    }

    protected override void BuildLayout(RectNode root)
    {
        Image spinner = Icon(Icons.Again, 180);
        spinner.Node.Add<IdleSpin>();
        root.With(
            Backdrop().Tinted(Palette.Night),
            waiting = Column(spinner, txtLoading = Title("Deleting your account...")),
            BG = Popup("Account", Icon(Icons.Info, 180), txtMessage = Prose(), btnyes = Button("OK")).WithRibbon(Tone.Danger).Hidden());
    }

    private void Confirm()
    {
        // Without a network the save stays as it is and the game runs on; only this panel closes.
        if (!checkIsHandNetWork)
        {
            CloseSelf();
            return;
        }
        DataMgr.EraseAccount();
        World.Current.QuitRequested = true;
    }
}
