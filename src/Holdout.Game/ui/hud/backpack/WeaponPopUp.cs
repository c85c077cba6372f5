using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A pooled card that lies over a weapon's tile and hangs buttons under it.</summary>
public abstract class WeaponPopUp : UIComponent
{
    protected const float PopUpButtonHeight = 104;

    private const float Margin = 16;

    /// <summary>The tile's index.</summary>
    public int id;
    public WeaponInfo weaponInfo = null!;

    public WeaponFace Face { get; } = WeaponFace.Create();

    public virtual void Init(WeaponInfo info, int i)
    {
        (weaponInfo, id) = (info, i);
        UpdateMes();
    }

    public virtual void UpdateMes() => Face.Show(weaponInfo, weaponInfo.IsUnLock);

    protected static void CloseOverlay() => UIManager.Instance.ClosePanel(PanelType.UIWeaponSelectPanel);

    /// <param name="drop">How far below its tile the pop-up is placed; the face lands on the tile.</param>
    protected Node Dress(float drop, params IHasRect[] buttons)
    {
        RectNode card = Card(Tone.Coin, [Face, .. buttons]).Gap(8).Pad(new Insets(Margin, Margin, Margin, Margin + Theme.ButtonLip / 2));
        card.Get<Image>().RaycastTarget = true;
        return Group(0, 0, card.At(Anchor.Top, 0, drop + WeaponFace.Size.Y / 2 + Margin)).Add(this).Node;
    }

    protected void EquipWeapon()
    {
        Save.CurWeaponId = weaponInfo.Id;
        PlayerController.Instance.UpdataWeapon();
    }
}
