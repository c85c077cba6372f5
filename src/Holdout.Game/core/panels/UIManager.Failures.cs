namespace Holdout.Game;

// A panel that fails to open, over a picture that a content update forgot say, must not hold the player: it goes at once, the
// player is told in a word, and what he was looking at stays or comes back.
public sealed partial class UIManager
{
    /// <summary>The toast of a panel that could not be opened.</summary>
    public const string CannotOpenTip = "Sorry, this could not be opened.";

    private const float CannotOpenTipSeconds = 2;

    /// <summary>Takes a panel whose opening threw off the stack and the screen, and leaves the pointer free again.</summary>
    private void GiveUpOpening(BasePanel panel, Exception cause)
    {
        Log.Error($"{panel.panelType} could not be opened, and is closed: {cause}");
        TakeOffStack(panel);
        panel.CloseAtOnce();
        SetGraphicRaycasterState(true);
        Log.Guard(() => ShowTips(CannotOpenTip, CannotOpenTipSeconds));
    }
}
