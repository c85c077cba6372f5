namespace Holdout.Game;

/// <summary>The pop-up of a weapon that the player lacks: unlock it for diamonds, or look at the VIP pack that holds it.</summary>
public sealed class WeaponLockSelect : WeaponPopUp
{
    public PriceButton UnLock { get; } = Kit.Price("Unlock").Sized(WeaponFace.Size.X, 150);
    public Text NeedDiomand => UnLock.Caption;

    public static Node Create()
    {
        var popUp = new WeaponLockSelect();
        popUp.UnLock.OnPress(() => popUp.weaponInfo, popUp.OnUnLock);
        return popUp.Dress(UIWeaponSelectPanel.LockSelectDrop, popUp.UnLock);
    }

    public override void UpdateMes()
    {
        base.UpdateMes();
        ShowPrice();
    }

    protected override void OnEnable() => GameManager.Instance.BalanceChanged += ShowPrice;

    protected override void OnDisable() => GameManager.Instance.BalanceChanged -= ShowPrice;

    /// <summary>The VIP pack unlocks its weapon while this lies beneath it.</summary>
    protected override void OnFrame()
    {
        if (weaponInfo.IsUnLock) CloseOverlay();
    }

    private void ShowPrice() => WeaponSale.ShowPrice(UnLock, weaponInfo.Id);

    /// <param name="weapon">The gun shown at the press: a tile pressed just before may load this pooled card with another.</param>
    private void OnUnLock(WeaponInfo weapon)
    {
        if (!WeaponSale.TryUnlock(weapon.Id, PanelType.UIWeaponSelectPanel, PanelType.UIBackpackPanel)) return;
        EquipWeapon(weapon);
        UIBackpackPanel.Instance.UpdateData();
        UIBackpackPanel.Instance.InitWeaponItem();
        CloseOverlay();
        MapManager.Instance.SetTryWeapon();
    }
}
