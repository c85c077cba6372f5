namespace Holdout.Game;

/// <summary>The station at which damage and rate of fire are bought.</summary>
public sealed class WeaponUpgradeEnv() : PopupPad(PanelType.UIWeaponUpgradePanel)
{
    protected override void ClosePopup()
    {
        Save.IsWeaponArrowGuide = false;
        UIWeaponUpgradePanel.Instance.ShowBtnAni(false);
    }
}
