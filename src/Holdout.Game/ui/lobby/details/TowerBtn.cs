/*
 * Builds the card of one turret kind and refreshes it from the save. Create lays the card out
 * once, with empty texts and icons, and attaches this component to it; UITowerPanel then calls
 * UpdateMes with the sprites each time the page is shown or a detail opened from the list closes.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A turret kind's card in the turret list: its level and its fragments. Pressing it opens the detail.</summary>
public sealed class TowerBtn : UIComponent
{
    public const float Width = 324, Height = 590;

    public readonly Text Name = Label("", Theme.ButtonType).Sized(Width - 50, 64), Level = Label();
    public readonly Image IconBig = Icon(null, 270), IconSmall = Icon(null, 64);
    public readonly ProgressBar Slider = Bar(height: 52);
    public Button Btn = null!;

    private readonly Image locked = Icon(Icons.Lock, 84), improvable = Icon(Icons.ArrowUp, 84);

    public int ID { get; private init; }
    public Text Loading => Slider.Caption;

    public static TowerBtn Create(int kind)
    {
        var tile = new TowerBtn { ID = kind };
        tile.Btn = Pressable(Card(Theme.TurretRarity(kind),
            tile.Name,
            Group(270, 280, Icon(Theme.Glow, 330).Tinted(Color.White.WithAlpha(0.55f)), tile.IconBig,
                tile.locked.Over(Anchor.BottomLeft, 34, 40), tile.improvable.Over(Anchor.TopRight, -24, -34)),
            Pill(tile.Level),
            Row(tile.IconSmall, tile.Slider.Grow()).Gap(6))
            .Gap(16).Pad(new Insets(20, 20, 24, 32)).Sized(Width, Height).Add(tile)).OnPress(tile.OpenDetail);
        return tile;
    }

    public void UpdateMes(Sprite big, Sprite small)
    {
        // Kinds count from 1 and the saved list from 0, so kind 3 is read at index 2.
        GuardBatteryInfo info = Save.GuardBatteryInfos[ID - 1];
        (Level.Value, Name.Value) = ($"Lv.{info.Level}", GuardConfig.list[ID].UIName);
        (IconBig.Sprite, IconSmall.Sprite) = (big, small);
        Slider.ShowFragments(info, atTop: "MaxLevel");
        locked.SetShown(info.Level == 0);
        // Both marks can show together: at level 0 with enough fragments the kind is locked yet
        // ready to unlock. At the top level there is no next cost, and comparing with null gives
        // false, so the arrow stays hidden.
        improvable.SetShown(info.CanImprove);
    }

    private void OpenDetail()
    {
        // Show forgets where the detail was last opened and the first UpdateMes after it decides
        // anew, so the fill must follow the show.
        UIManager.Instance.ShowPanel(PanelType.UITowerSelectPanel);
        UITowerSelectPanel.Instance.UpdateMes(ID, ISRe: false);
    }
}
