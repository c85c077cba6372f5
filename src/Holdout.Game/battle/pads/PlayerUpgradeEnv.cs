namespace Holdout.Game;

/// <summary>The station at which hit points and speed are bought.</summary>
public sealed class PlayerUpgradeEnv() : PopupPad(PanelType.UIPlayerUpgradePanel)
{
    protected override void ClosePopup() => UIPlayerUpgradePanel.Instance.ShowBtnAni(false);
}
