namespace Holdout.Game;

/// <summary>The base of every panel: the open and close protocol that <see cref="UIManager"/> relies on.</summary>
public abstract class BasePanel : UIComponent
{
    public PanelType panelType = PanelType.None;
    public UIPanelTween? panelTween;
    public bool isClosing;
    public bool isOpening;

    /// <summary>Runs once, after the panel has hidden.</summary>
    public Action? HideAction;

    /// <summary>Set when <see cref="HideAction"/> has been handed to another panel, which runs it instead.</summary>
    public bool isPassHideAction;

    /// <summary>On the screen and not on its way out. An action that follows a button's pulse may find that it no longer is.</summary>
    public bool IsOnShow => Node.ActiveSelf && !isClosing;

    /// <summary>The game cannot go on until this panel has been answered.</summary>
    public virtual bool NeedsAnswer => false;

    /// <summary>A panel with its layout, filling whatever it is put under; not yet in the scene.</summary>
    public static T Create<T>(bool fades = false) where T : BasePanel, new()
    {
        RectNode root = new RectNode(typeof(T).Name).Stretch();
        T panel = root.Add<T>();
        if (fades) panel.panelTween = root.Add(new UIPanelTween { TweenEnabled = false });
        panel.BuildLayout(root);
        return panel;
    }

    /// <summary>Called once, when the panel is loaded.</summary>
    public virtual void Init() => panelTween = Node.FindInChildren<UIPanelTween>();

    public virtual void Show()
    {
        UIManager.Instance.SetGraphicRaycasterState(false);
        if (isOpening) return;
        isOpening = true;
        Node.SetActive(true);
        if (panelTween is null) FinishOpening();
        else panelTween.ShowUITween(FinishOpening);
    }

    public virtual void Hide()
    {
        UIManager.Instance.SetGraphicRaycasterState(false);

        // A panel that is hidden already has nothing to fade, and must not turn away the next call to show it.
        if (panelTween is not null && Node.ActiveSelf)
        {
            panelTween.HideUITween(FinishClosing);
            return;
        }
        isClosing = false;
        Node.SetActive(false);
        FinishClosing();
    }

    /// <summary>
    /// Closes a panel whose opening failed halfway, without a fade and with no tween left to finish the opening later. Its own
    /// close still runs, to undo what the opening did before it failed.
    /// </summary>
    public void CloseAtOnce()
    {
        panelTween?.KillTweens();
        UIPanelTween? tween = panelTween;
        panelTween = null;
        isOpening = false;
        Log.Guard(Hide);
        panelTween = tween;
        isClosing = false;
        Node.SetActive(false);
    }

    /// <summary>The close button's handler. It hides whichever panel is on top.</summary>
    public virtual void OnCloseClick()
    {
        if (!isClosing) UIManager.Instance.HidePanel(panelType);
    }

    /// <summary>Hides this very panel and takes it off the stack.</summary>
    public void CloseSelf() => UIManager.Instance.ClosePanel(panelType);

    /// <summary>Called when the panel above this one has been hidden.</summary>
    public virtual void Resume()
    {
    }

    public virtual void ChangeTab(int index)
    {
    }

    /// <summary>Leaves this panel's <see cref="HideAction"/> to the next panel.</summary>
    public void SetPassHideAction(PanelType nextPanelType)
    {
        isPassHideAction = true;
        UIManager.Instance.SetPassHideAction(panelType, nextPanelType);
    }

    /// <summary>Puts the widgets under the screen-sized root. It runs before the panel wakes and before <see cref="Init"/>.</summary>
    protected abstract void BuildLayout(RectNode root);

    protected override void OnEnable() => panelTween ??= Find<UIPanelTween>();

    private void FinishOpening()
    {
        isOpening = false;
        Node.SetAsLastSibling();
        UIManager.Instance.SetGraphicRaycasterState(true);
        isPassHideAction = false;
    }

    private void FinishClosing()
    {
        UIManager.Instance.SetGraphicRaycasterState(true);

        // Taken first: the action may hide this panel again, or reopen it with a new action.
        Action? action = HideAction;
        HideAction = null;
        if (!isPassHideAction) action?.Invoke();
    }
}
