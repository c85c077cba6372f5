namespace Holdout.Game;

/// <summary>A pedestal that shows off a gun which the player lacks, and lends it. The whole of it shrinks away for a wave.</summary>
public sealed class WeaponTryEnv() : PopupPad(PanelType.UIWeaponTryPanel)
{
    private const float ModelScale = 1.5f;

    public required int WeaponId;

    /// <summary>The turntable, and the place of the gun on it.</summary>
    public required Node Rotate, Parent;

    /// <summary>The tutorial's arrow.</summary>
    public required Node Arrow;

    private Node? Weapon;

    public void Init()
    {
        bool isOwned = Save.WeaponInfos.Exists(weapon => weapon.Id == WeaponId && weapon.IsUnLock);
        Node.SetActive(!DataMgr.IsTryWeapon && !isOwned);
        if (DataMgr.IsTryWeapon) return;
        if (!isOwned) ShowModel();
        ShowArrow(Save.IsFristWeaponArrow);
    }

    public void ShowModel()
    {
        if (Weapon is not null) ResourcesManager.Instance.RecycleObj(Weapon);
        Weapon = ResourcesManager.Instance.LoadObj(WeaponConfig.list[WeaponId].PrefabName);
        Weapon.MountOn(Parent, ModelScale);
    }

    /// <summary>Changes to a random gun that is on sale and not yet owned, if there is one.</summary>
    public bool GetWeaponTry()
    {
        List<WeaponInfo> onSale = Save.WeaponInfos.FindAll(WeaponSale.IsOnSale);
        if (onSale.Count > 0) WeaponId = Rng.Pick(onSale).Id;
        return onSale.Count > 0;
    }

    protected override void OnWake()
    {
        Canvas = Node;
        Rotate.TweenLocalRotation(new Vector3(0, 360, 0), 5, RotateMode.FullTurns).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }

    protected override void FillPopup() => UIWeaponTryPanel.Instance.UpdateMes(WeaponId, this);

    protected override void ClosePopup()
    {
        UIWeaponTryPanel.Instance.ShowBtnAni(false);
        Save.IsFristWeaponArrow = false;
        ShowArrow(false);
    }

    private void ShowArrow(bool isShown)
    {
        Arrow.SetActive(isShown);
        if (isShown) Arrow.BobY(2.5f, 3.2f, 0.75f);
        else Arrow.KillTweens();
    }
}
