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
        popUp.Equip.OnPress(() => popUp.weaponInfo, popUp.OnEquip);
        popUp.UpGrade.With(popUp.Arrow).OnPress(() => popUp.weaponInfo, popUp.OnUpGrade);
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

    // Both act on the gun shown at the press: a tile pressed just before may load this pooled card with another.
    private void OnEquip(WeaponInfo weapon)
    {
        EquipWeapon(weapon);
        UpdateMes();
    }

    private void OnUpGrade(WeaponInfo weapon)
    {
        HideArrow();
        CloseOverlay();
        UIManager.Instance.ShowPanel(PanelType.UIWeaponInfoPanel);
        UIWeaponInfoPanel.Instance.UpdateWeaponMes(weapon.Id, true);
    }
}
