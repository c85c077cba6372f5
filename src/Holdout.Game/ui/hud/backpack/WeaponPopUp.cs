using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A pooled card that lies over a weapon's tile and hangs buttons under it, or over it where under would leave the page.</summary>
public abstract class WeaponPopUp : UIComponent
{
    protected const float PopUpButtonHeight = 104;

    private const float Margin = 16;

    /// <summary>The tile's index.</summary>
    public int id;
    public WeaponInfo weaponInfo = null!;

    private RectNode card = null!;
    private float drop;

    public WeaponFace Face { get; } = WeaponFace.Create();

    /// <summary>The buttons stand over the face.</summary>
    public bool IsUpward { get; private set; }

    /// <summary>Where the card is on the screen.</summary>
    public Rect ScreenRect => card.ScreenRect;

    public virtual void Init(WeaponInfo info, int i)
    {
        (weaponInfo, id) = (info, i);
        UpdateMes();
    }

    public virtual void UpdateMes() => Face.Show(weaponInfo, weaponInfo.IsUnLock);

    /// <summary>Hangs the buttons under the face or over it; the face lands on its tile either way.</summary>
    public void Hang(bool upward)
    {
        IsUpward = upward;
        Face.RectNode.SetSiblingIndex(upward ? int.MaxValue : 0);
        // The card's padding is deeper at its foot, where its lip is.
        card.At(upward ? Anchor.Bottom : Anchor.Top, 0,
            upward ? drop - WeaponFace.Size.Y / 2 - Margin - Theme.ButtonLip / 2 : drop + WeaponFace.Size.Y / 2 + Margin);
    }

    protected static void CloseOverlay() => UIManager.Instance.ClosePanel(PanelType.UIWeaponSelectPanel);

    /// <param name="drop">How far below its tile the pop-up is placed.</param>
    protected Node Dress(float drop, params IHasRect[] buttons)
    {
        this.drop = drop;
        card = Card(Tone.Coin, [Face, .. buttons]).Gap(8).Pad(new Insets(Margin, Margin, Margin, Margin + Theme.ButtonLip / 2));
        card.Get<Image>().RaycastTarget = true;
        Node popUp = Group(0, 0, card).Add(this).Node;
        Hang(upward: false);
        return popUp;
    }

    /// <summary>Arms the player with the gun and saves the choice, together with whatever was just paid for the gun.</summary>
    protected static void EquipWeapon(WeaponInfo weapon)
    {
        Save.CurWeaponId = weapon.Id;
        DataMgr.SavePlayerData();
        PlayerController.Instance.UpdataWeapon();
    }
}
