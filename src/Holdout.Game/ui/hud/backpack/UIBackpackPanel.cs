/*
 * Drives the equipment page: it redraws the tiles from the save, switches between the two tabs and
 * keeps the stage, the figures and the offers in step with the item on view. Init wires the
 * buttons and publishes the instance that tiles and pop-ups call back into. Each Show fills the
 * tiles first, then opens the weapon tab on the equipped weapon and schedules a pop-up. The weapon
 * or skin on view is held apart from the equipped one in the save, so looking at an item doesn't
 * equip it. Ids count from 1, while tiles and save lists count from 0.
 */
namespace Holdout.Game;

/// <summary>The lobby's equipment page, with one tab for the weapons and one for the skins.</summary>
public sealed partial class UIBackpackPanel : BasePanel
{
    private const float PopUpDelay = 0.1f;

    private static readonly Color ChosenTab = new(0, 1, 1);

    public static UIBackpackPanel Instance = null!;

    /// <summary>The weapon that the weapon view shows.</summary>
    private int weaponId;

    public override void Init()
    {
        base.Init();
        Instance = this;
        BtnWeapon.OnPress(ShowWeaponTab);
        BtnSkin.OnPress(ShowSkinTab);
        BtnUnlockSkin.OnPress(() => SkinID, BuySkin);
        BtnEquipSkin.OnPress(() => SkinID, WearSkin);
        GemsPro.OnPress(Btn_GemsPro);
    }

    public override void Show()
    {
        base.Show();
        InitWeaponItem();
        InitSkinItem();
        ShowWeaponTab();
        UpdateData();
        // The choice between guide and plain pop-up is made now, not when the delay ends.
        CallAfter(PopUpDelay, UIHomePanel.Instance.IsWeaponUpgrade ? ShowGuide : ShowItem);
        AdSdkController.Instance.ShowInsertAd();
    }

    public override void Hide()
    {
        // Drops a pop-up still waiting out its delay, which would otherwise open after the page
        // has closed.
        CancelCalls();
        base.Hide();
        PlayerShowPlace.Instance.Hide();
    }

    public void UpdateData()
    {
        GameManager.Instance.DiomandChange();
        GameManager.Instance.CoinChange();
    }

    public void InitWeaponItem()
    {
        // Tile i takes save entry i, so the save needs at least as many entries as there are
        // tiles.
        foreach ((int i, WeaponItem tile) in WeaponItems.Index()) tile.Init(Save.WeaponInfos[i], i);
    }

    public void InitSkinItem()
    {
        foreach ((int i, SkinItem tile) in skinItems.Index()) tile.Init(Save.playerInfos[i], i);
    }

    public void UpdateWeaponMes(int id)
    {
        weaponId = id;
        WeaponInfo weapon = Save.WeaponInfos[id - 1];
        // At the last level there is no next row; the current one stands in, so both figures of
        // each pair are equal.
        Class_WeaponUpgradeConfig now = weapon.Row, next = weapon.NextRow ?? now;
        P2.SetShown(id == 1);
        PlayerShowPlace.Instance.ShowWeaponInfo(id);
        (WeaponName.Value, TxName.Value, KillNum.Value) = (now.UIName, now.UITx, Formats.Number(weapon.KillNum));
        SetStar(id, weapon.WeaponLv);
        foreach (WeaponItem tile in WeaponItems) tile.Select.SetShown(tile.id + 1 == id);

        Attack.ShowChange(now.Attack, next.Attack, StatRow.Whole);
        // FireCD is inverted to give a rate: 0.5 shows as 2, and a shorter one shows as more.
        Speed.ShowChange(1 / now.FireCD, 1 / next.FireCD, StatRow.Hundredths);
        Range.ShowChange(now.Range, next.Range, StatRow.Hundredths);
        Target.ShowChange(now.HitNum, next.HitNum, StatRow.Whole, signed: false);
    }

    public void SetStar(int id, int Lv) => Stars.Show(WeaponProgress.TierAt(Lv, Save.WeaponInfos[id - 1].IsBreak));

    /// <summary>Opens the pop-up of the equipped weapon.</summary>
    public void ShowItem() => WeaponItems[Save.CurWeaponId - 1].show();

    /// <summary>Opens the pop-up of the first weapon, with an arrow at its upgrade button.</summary>
    public void ShowGuide() => WeaponItems[0].Guide();

    public void Btn_GemsPro()
    {
        UIMainPanel.Instance.OpenShop();
        UIShopPanel.Instance.SetContent();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameManager.Instance.BalanceChanged += FollowBalance;
    }

    protected override void OnDisable() => GameManager.Instance.BalanceChanged -= FollowBalance;

    /// <summary>A popup that has borrowed the stage switches it off when it closes.</summary>
    protected override void OnLateFrame()
    {
        // Redraws the item last looked at, which may not be the equipped one.
        if (PlayerShowPlace.Instance.Camera.ActiveSelf) return;
        if (SkinMes.ActiveSelf) UpdateSkin(SkinID);
        else UpdateWeaponMes(weaponId);
    }

    private void FollowBalance()
    {
        foreach (WeaponItem tile in WeaponItems) tile.Face.ShowArrow(tile.WeaponInfo);
        // A hidden skin tab can wait, because opening it redraws the offer through UpdateSkin.
        if (SkinMes.ActiveSelf) ShowSkinOffer();
    }

    private void ShowWeaponTab()
    {
        ShowTab(weapons: true);
        UpdateWeaponMes(Save.CurWeaponId);
    }

    private void ShowSkinTab()
    {
        ShowTab(weapons: false);
        UpdateSkin(Save.CurPlayerId);
    }

    private void ShowTab(bool weapons)
    {
        (BtnWeapon.Caption.Color, BtnSkin.Caption.Color) = weapons ? (ChosenTab, Color.White) : (Color.White, ChosenTab);
        WeaponSelect.SetShown(weapons);
        WeaponMes.SetShown(weapons);
        SkinSelect.SetShown(!weapons);
        SkinMes.SetShown(!weapons);
    }
}
