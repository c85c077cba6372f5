using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A weapon's tile in the backpack. A press shows the weapon and opens the pop-up that equips, upgrades or unlocks it.</summary>
public sealed class WeaponItem : UIComponent
{
    /// <summary>The tile's index, one less than its weapon's id.</summary>
    public int id;
    public WeaponInfo WeaponInfo = null!;

    /// <summary>The player has not reached the level from which the weapon is offered.</summary>
    public bool IsMask;

    private readonly Text terms = Label(size: Theme.SmallType + 2).Over(Anchor.Bottom, 0, 40);

    public WeaponFace Face { get; } = WeaponFace.Create();
    public Button Item { get; private set; } = null!;
    public RectNode Select => Face.Tile.Select;

    public static WeaponItem Create()
    {
        var tile = new WeaponItem();
        tile.Item = Pressable(tile.Face.With(tile.terms)).OnTap(tile.OnItemTap);
        return tile.Face.Node.Add(tile);
    }

    public void Init(WeaponInfo Info, int i)
    {
        (WeaponInfo, id) = (Info, i);
        UpdateMes();
    }

    public void UpdateMes()
    {
        int firstLevel = (int)WeaponConfig.list[WeaponInfo.Id].UnlockLv;
        IsMask = Save.Level < firstLevel;
        bool isOwned = !IsMask && WeaponInfo.IsUnLock;
        Face.Show(WeaponInfo, isOwned);
        Select.SetShown(isOwned && Save.CurWeaponId == WeaponInfo.Id);
        (terms.Value, terms.Color) = IsMask ? ($"Level {firstLevel}", Palette.Mist) : ("Unlock", Palette.Lemon);
        terms.SetShown(!isOwned);
    }

    public void show() => OpenOverlay().LoadUnLockSelect(WeaponInfo, id, Node.Position, IsGuide: false);

    public void Guide() => OpenOverlay().LoadUnLockSelect(WeaponInfo, id, Node.Position, IsGuide: true);

    private static UIWeaponSelectPanel OpenOverlay()
    {
        UIManager.Instance.ShowPanel(PanelType.UIWeaponSelectPanel);
        return UIWeaponSelectPanel.Instance;
    }

    private void OnItemTap()
    {
        if (!IsMask)
        {
            Item.Pulse(Choose);
            return;
        }
        Item.Refuse();
        AdSdkController.Instance.CreateDebugTxt("未解锁！");
    }

    private void Choose()
    {
        // The player may have turned to another page during the pulse.
        if (!Node.ActiveInHierarchy) return;
        UIBackpackPanel.Instance.UpdateWeaponMes(WeaponInfo.Id);
        if (WeaponInfo.IsUnLock) show();
        else OpenOverlay().LoadLockSelect(WeaponInfo, id, Node.Position);
    }
}
