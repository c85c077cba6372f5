using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>One avatar to choose in the profile editor.</summary>
public sealed class IconItem : UIComponent
{
    public readonly Image Icon = Picture(null).Fill();
    public readonly Image Select = Picture(Theme.Selection).Fill(-14).With(Kit.Icon(Icons.Tick, 70).Over(Anchor.BottomRight, -26, 28));
    public Button Btn = null!;
    public int id;

    public static IconItem Create()
    {
        var cell = new IconItem();
        cell.Btn = Pressable(new RectNode(nameof(IconItem)).Add(cell).With(cell.Icon, cell.Select)).OnPress(cell.Btn_Select);
        return cell;
    }

    /// <param name="s">The portrait.</param>
    /// <param name="id">The cell's place, from 0.</param>
    /// <param name="NowId">The chosen avatar's number, from 1.</param>
    public void Init(Sprite s, int id, int NowId)
    {
        (this.id, Icon.Sprite) = (id, s);
        UpdataIcon(NowId);
    }

    public void UpdataIcon(int NowId) => Select.SetShown(NowId == id + 1);

    private void Btn_Select() => UIChangePanel.Instance.SelectIcon(id);
}
