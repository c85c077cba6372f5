namespace Holdout.Game;

// A desktop player expects Escape to leave what is on top: the line being typed, else the top popup, as its close button would.
// A popup whose only way out is a choice, or a button that pays or grants, names no control so, and Escape leaves it be.
public sealed partial class UIManager
{
    /// <summary>
    /// The name that marks the control that leaves its panel, for Escape to find: a close button, or a dismissal called
    /// otherwise ("No, thanks", OK) that neither costs nor grants anything.
    /// </summary>
    public const string CloseButtonName = "Close";

    protected override void OnFrame()
    {
        if (!World.Current.Input.WasPressed(Key.Escape)) return;
        if (World.Current.UI.FocusedField is { } field) field.Unfocus();
        else TopCloseButton()?.Click();
    }

    /// <summary>The close button of the popup on top, if it has one that can be pressed now.</summary>
    private Control? TopCloseButton()
    {
        BasePanel? top = panelStack.FirstOrDefault(panel => panel.IsOnShow);
        if (top is null || IsInTransition(top)) return null;
        return top.Node.FindAllInChildren<Control>().Find(control => control.Node.Name == CloseButtonName && control.Node.ActiveInHierarchy);
    }
}
