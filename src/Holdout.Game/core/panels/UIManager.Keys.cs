namespace Holdout.Game;

// A desktop player expects Escape to leave what is on top: the line being typed, else the top popup, as its close button would.
// A popup whose only way out is a choice, or a button that pays or grants, names no control so, and Escape leaves it be.
// An Escape struck while a press is under way, its button still pulsing or the popup it brings still sliding in, is for what
// the player is about to see: it waits for that, briefly, and then closes the popup that the press opened. Acting at once, it
// would close the popup beneath, whose button was pressed, and leave the new one standing over nothing.
public sealed partial class UIManager
{
    /// <summary>
    /// The name that marks the control that leaves its panel, for Escape to find: a close button, or a dismissal called
    /// otherwise ("No, thanks", OK) that neither costs nor grants anything.
    /// </summary>
    public const string CloseButtonName = "Close";

    /// <summary>The longest that an Escape waits for a press under way, on the wall clock, as the hand is timed.</summary>
    private static readonly TimeSpan EscapeWaits = TimeSpan.FromSeconds(1);

    private DateTimeOffset? escapeStruck;

    // The popups on show when the waiting Escape was struck: one of them that a press closed meanwhile takes the Escape with it.
    private readonly List<BasePanel> shownAtEscape = [];

    private static DateTimeOffset WallClock => World.Current.Platform.Clock.GetUtcNow();

    protected override void OnFrame()
    {
        if (World.Current.Input.WasPressed(Key.Escape)) StrikeEscape();
        if (escapeStruck is not { } struck) return;
        if (WallClock - struck > EscapeWaits) escapeStruck = null;
        else if (!IsSettling()) LeaveTop();
    }

    private void StrikeEscape()
    {
        escapeStruck = WallClock;
        shownAtEscape.Clear();
        shownAtEscape.AddRange(panelStack.Where(panel => panel.IsOnShow));
    }

    /// <summary>Ends the typing, else clicks the top popup's dismissal, unless a press closed the popup that was on top.</summary>
    private void LeaveTop()
    {
        escapeStruck = null;
        if (World.Current.UI.FocusedField is { } field) field.Unfocus();
        else if (TopPanel() is { } top && (top == shownAtEscape.FirstOrDefault() || !shownAtEscape.Contains(top))) TopCloseButton(top)?.Click();
    }

    private bool IsSettling() =>
        World.Current.UI.FocusedField is null && (ButtonAnimation.Instance.IsPressing || TopPanel() is { } top && IsInTransition(top));

    private BasePanel? TopPanel() => panelStack.FirstOrDefault(panel => panel.IsOnShow);

    /// <summary>The close button of the popup on top, if it has one that can be pressed now.</summary>
    private static Control? TopCloseButton(BasePanel top) => IsInTransition(top) ? null
        : top.Node.FindAllInChildren<Control>().Find(control => control.Node.Name == CloseButtonName && control.Node.ActiveInHierarchy);
}
