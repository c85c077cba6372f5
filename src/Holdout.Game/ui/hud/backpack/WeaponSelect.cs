using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The pop-up of a weapon that the player owns: equip it, or go to its upgrades.</summary>
public sealed class WeaponSelect : WeaponPopUp
{
    private const float ArrowNear = 180, ArrowFar = 300;
    private const float ArrowSeconds = 0.75f;

    public ThemedButton Equip { get; } = Button("Equip", Tone.Video).Sized(WeaponFace.Size.X, PopUpButtonHeight);
    public ThemedButton UpGrade { get; } = Button("Upgrade").Sized(WeaponFace.Size.X, PopUpButtonHeight);

    /// <summary>The guide's arrow, which points at the upgrade button.</summary>
    public RectNode Arrow { get; } = Icon(Icons.ArrowLeft, 130).RectNode;

    public static Node Create()
    {
        var popUp = new WeaponSelect();
        popUp.Equip.OnPress(popUp.OnEquip);
        popUp.UpGrade.With(popUp.Arrow).OnPress(popUp.OnUpGrade);
        return popUp.Dress(UIWeaponSelectPanel.SelectDrop, popUp.Equip, popUp.UpGrade);
    }

    public override void Init(WeaponInfo info, int i)
    {
        base.Init(info, i);
        HideArrow();
    }

    public override void UpdateMes()
    {
        base.UpdateMes();
        Equip.SetShown(Save.CurWeaponId != weaponInfo.Id);
    }

    public void ShowArrow()
    {
        Arrow.SetActive(true);
        Arrow.BobX(ArrowFar, ArrowNear, ArrowSeconds, Ease.Linear);
    }

    public void HideArrow()
    {
        Arrow.KillTweens();
        Arrow.SetActive(false);
    }

    private void OnEquip()
    {
        EquipWeapon();
        Equip.SetShown(false);
    }

    private void OnUpGrade()
    {
        HideArrow();
        CloseOverlay();
        UIManager.Instance.ShowPanel(PanelType.UIWeaponInfoPanel);
        UIWeaponInfoPanel.Instance.UpdateWeaponMes(weaponInfo.Id, true);
    }
}
