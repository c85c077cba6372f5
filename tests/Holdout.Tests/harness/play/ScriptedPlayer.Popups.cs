/*
 * Clears the screen one obstacle at a time. AnswerPopup tries its cases in a fixed order and
 * returns true after the first that applies, so the loops in ReturnToBase, PlayWave and FightWave
 * call it again until it returns false.
 */
namespace Holdout.Tests;

// Whatever stands between the player and the base: results are answered, offers are closed, pages are left.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Throws unless exactly one panel of the type is registered.
    /// </summary>
    private static T Panel<T>() where T : BasePanel => UIManager.Instance.panelDict.Values.OfType<T>().Single();

    /// <returns>Whether there was something to deal with.</returns>
    private bool AnswerPopup()
    {
        if (VideoCard.Instance.IsShowing)
        {
            Watcher?.Invoke("video");
            finger.Rest(VideoCard.Seconds + 1, until: () => !VideoCard.Instance.IsShowing);
            finger.Rest(2 * GlanceSeconds);
            return true;
        }
        if (AnswerLoss() || AnswerRating() || Press(UIFinishPanel.Instance.NextWorld, "world-complete") || Dismiss()) return true;
        if (Press(Hud.FenceBack, "fences") || Press(UIMainPanel.Instance.Home, "page")) return true;
        // A modal with nothing to press is waited out; it still counts as dealt with, so the
        // caller looks again.
        if (UIWeaponSelectPanel.Instance.IsOnShow) finger.PressAt(new Vector2(Screen.Width / 2, Screen.Height - 1));
        else if (World.Current.UI.IsModalUp) finger.Rest(GlanceSeconds);
        else return false;
        return true;
    }

    private bool AnswerLoss()
    {
        UIFailPanel loss = Panel<UIFailPanel>();
        // A revive button within reach is the sign that the player has fallen; a fall counts as a
        // death even if revived.
        if (!Finger.CanReach(loss.Revive)) return false;
        Watcher?.Invoke("fallen");
        Deaths++;
        if (Spends && loss.IsCoin) finger.Press(loss.FailUse);
        if (Revives) Revivals++;
        finger.Press(Revives ? loss.Revive : loss.Thank);
        return true;
    }

    private bool AnswerRating()
    {
        UIRate rating = Panel<UIRate>();
        // Takes the last star; if the confirming press fails, the later cases get their turn.
        return Press(rating.btnStars[^1], "rating") && finger.Press(rating.btnOk);
    }

    private bool Dismiss()
    {
        foreach (BasePanel panel in UIManager.Instance.panelDict.Values.Where(panel => panel.IsOnShow))
        {
            Button[] waysOut = panel switch
            {
                UIWarning warning => [warning.btnno],
                UIConfirmDelete notice => [notice.btnyes],
                UINoNetWork notice => [notice.Retry],
                UITreasurePanel treasure => [treasure.Close],
                UIChestOpenPanel chest => [chest.Skip, chest.Next, chest.Close],
                UIRankRewardPanel prize => [prize.ConFirm],
                UIChangePanel name => [name.Ok],
                _ => [.. panel.Node.FindAllInChildren<Button>().Where(button => button.Node.Name == "Close")],
            };
            // Stops at the first button that answers, so a chest may take several calls: skip,
            // next, then close.
            if (waysOut.Any(button => Press(button, $"{panel.panelType}"))) return true;
        }
        return false;
    }
}
