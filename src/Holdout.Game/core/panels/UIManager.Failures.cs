namespace Holdout.Game;

// A panel that fails to open, over a row that a content update left out, must not hold the player: it goes at once, the
// player is told in a word, and what he was looking at stays or comes back. A panel that the game waits for an answer from
// stays, with what could be drawn of it, as its answers are the only way on.
public sealed partial class UIManager
{
    /// <summary>The toast of a panel that could not be opened.</summary>
    public const string CannotOpenTip = "Sorry, this could not be opened.";

    /// <summary>The toast of a panel that awaits an answer and opened with a part missing.</summary>
    public const string CannotShowAllTip = "Sorry, a part of this could not be shown.";

    private const float TipSeconds = 2;

    /// <summary>Logs an opening that threw, and takes the panel off the stack and the screen unless it awaits an answer.</summary>
    /// <returns>Whether the panel was closed.</returns>
    private bool FailedToOpen(BasePanel panel, Exception cause)
    {
        bool closes = !panel.NeedsAnswer;
        Log.Error($"{panel.panelType} could not be opened{(closes ? ", and is closed" : " whole, and stays for its answer")}: {cause}");
        if (closes)
        {
            TakeOffStack(panel);
            panel.CloseAtOnce();
            SetGraphicRaycasterState(true);
        }
        Log.Guard(() => ShowTips(closes ? CannotOpenTip : CannotShowAllTip, TipSeconds));
        return closes;
    }
}
