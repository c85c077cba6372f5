namespace Holdout.Game;

/// <summary>Owns every panel: loads them at start-up, keeps the shown ones on a stack, and shows toasts.</summary>
public sealed partial class UIManager : Component
{
    public static UIManager Instance = null!;

    /// <summary>The layer canvases, each named as its <see cref="PanelLayerType"/>.</summary>
    public RectNode[] canvasList = [];

    /// <summary>The root canvas.</summary>
    public RectNode Canvas = null!;

    /// <summary>The rectangles that keep clear of a notch.</summary>
    public List<RectNode> uiLayerTransform = [];

    public readonly Dictionary<PanelType, BasePanel> panelDict = [];
    public readonly Stack<BasePanel> panelStack = [];
    public UITips? uiTips;
    public QuellinFW.Network? network;

    private PanelType curPanelType;

    public PanelType CurPanelType => curPanelType;

    /// <summary>A lost level or a finished world is up, and only that panel's own buttons lead on.</summary>
    public bool IsAwaitingAnswer => panelDict.Values.Any(panel => panel is { NeedsAnswer: true, IsOnShow: true });

    /// <summary>Pushes a panel and shows it, even if it is on the stack already. A panel in transition ignores the call.</summary>
    /// <param name="HideAction">Runs when the panel hides; without one the panel keeps the action that it had.</param>
    public void ShowPanel(PanelType panelType, Action? HideAction = null)
    {
        BasePanel panel = panelDict[panelType];
        if (panel.IsDestroyed || IsInTransition(panel)) return;
        panelStack.Push(panel);
        try
        {
            panel.Show();
        }
        catch (Exception exception)
        {
            if (FailedToOpen(panel, exception)) return;
        }
        if (HideAction is not null) panel.HideAction = HideAction;
        curPanelType = panelType;
    }

    /// <summary>Pops and hides the top panel, whatever <paramref name="panelType"/> says, unless it is in transition.</summary>
    /// <remarks>While an answer is awaited, it closes only the panel named.</remarks>
    public void HidePanel(PanelType panelType)
    {
        if (IsAwaitingAnswer)
        {
            ClosePanel(panelType);
            return;
        }
        if (!panelStack.TryPeek(out BasePanel? top) || IsInTransition(top)) return;
        panelStack.Pop().Hide();
        if (!panelStack.TryPeek(out BasePanel? uncovered)) return;
        uncovered.Resume();
        curPanelType = uncovered.panelType;
    }

    /// <summary>Hides that very panel, if it is showing, wherever it lies on the stack. A pad closes its own popup and no other.</summary>
    public void ClosePanel(PanelType panelType)
    {
        BasePanel panel = panelDict[panelType];
        TakeOffStack(panel);
        if (panel.IsOnShow) panel.Hide();
    }

    /// <summary>Hides every panel, shown or not, and leaves the stack as it is.</summary>
    public void CloseAllUI()
    {
        foreach (BasePanel panel in panelDict.Values) panel.Hide();
    }

    public void SetPassHideAction(PanelType panelType, PanelType nextPanelType) =>
        panelDict[nextPanelType].HideAction = panelDict[panelType].HideAction;

    /// <summary>Switches the pointer input of all layers.</summary>
    public void SetGraphicRaycasterState(bool state)
    {
        foreach (RectNode layer in canvasList) layer.Get<Canvas>().ReceivesInput = state;
    }

    /// <summary>Shows a toast. It never joins the stack, where it would swallow the next <see cref="HidePanel"/>.</summary>
    public void ShowTips(string str, float staryTime = 1)
    {
        uiTips ??= (UITips)panelDict[PanelType.UITips];
        uiTips.Node.SetActive(true);
        uiTips.Node.SetAsLastSibling();
        uiTips.SetTips(str, staryTime);
    }

    /// <summary>Whether a point of the screen lands on the UI.</summary>
    public bool CheckInput(Vector2 mousePosition) => World.Current.UI.Raycast(mousePosition) is not null;

    public void SetScreenNotch()
    {
        float inset = Screen.SafeArea.Y < 1 ? Util.GetScreenNotch() : Screen.SafeArea.Y;
        foreach (RectNode layer in uiLayerTransform) layer.Stretch(new Insets(0, inset, 0, 0));
    }

    public void OpenUINoNetwork(Action? callback) => ShowPanel(PanelType.UINoNetWork, callback);

    /// <summary>The game needs no connection, so it never misses one.</summary>
    public bool CheckNetWork() => true;

    /// <inheritdoc cref="CheckNetWork"/>
    public void CheckNetWorkIsConnect()
    {
    }

    /// <summary>The game does not identify the device.</summary>
    public string GetMacAddress() => "";

    protected override void OnWake() => Instance = this;

    private void TakeOffStack(BasePanel panel)
    {
        BasePanel[] others = [.. panelStack.Where(entry => entry != panel).Reverse()];
        panelStack.Clear();
        foreach (BasePanel entry in others) panelStack.Push(entry);
        if (panelStack.TryPeek(out BasePanel? top)) curPanelType = top.panelType;
    }

    private static bool IsInTransition(BasePanel panel) => panel.isOpening || panel.isClosing;
}
