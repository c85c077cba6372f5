namespace Holdout.Game;

// A desktop player expects Escape to leave what is on top: the line being typed, else the top popup, as its close button would.
public sealed partial class UIManager
{
    /// <summary>The name that marks a button as what leaves its panel, for Escape to find.</summary>
    public const string CloseButtonName = "Close";

    protected override void OnFrame()
    {
        if (!World.Current.Input.WasPressed(Key.Escape)) return;
        if (World.Current.UI.FocusedField is { } field) field.Unfocus();
        else TopCloseButton()?.Click();
    }

    /// <summary>The close button of the popup on top, if it has one that can be pressed now.</summary>
    private Button? TopCloseButton()
    {
        BasePanel? top = panelStack.FirstOrDefault(panel => panel.IsOnShow);
        if (top is null || IsInTransition(top)) return null;
        return top.Node.FindAllInChildren<Button>().Find(button => button.Node.Name == CloseButtonName && button.Node.ActiveInHierarchy);
    }
}
