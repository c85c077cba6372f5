namespace Holdout.Game;

/// <summary>A pad whose popup takes the place of the HUD's buttons until the player walks off.</summary>
public abstract class PopupPad(PanelType popup) : Pad
{
    protected sealed override void OnEnter()
    {
        UIHomePanel.Instance.ShowBtn(false);
        UIManager.Instance.ShowPanel(popup);
        FillPopup();
    }

    protected sealed override void OnLeave()
    {
        UIHomePanel.Instance.ShowBtn(true);
        ClosePopup();
    }

    protected virtual void FillPopup() { }

    protected virtual void ClosePopup() => UIManager.Instance.ClosePanel(popup);
}
