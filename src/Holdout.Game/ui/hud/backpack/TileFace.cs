using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The picture that the backpack's tiles and their pop-ups share: an item on its colour, or dimmed under a padlock.</summary>
public sealed class TileFace : UIComponent
{
    private static readonly Color LockedTint = new(0.55f, 0.58f, 0.72f);

    private readonly Image face = Picture(null).Fill();

    public Image Icon { get; } = Kit.Icon(null);
    public RectNode Lock { get; } = Kit.Icon(Icons.Lock, 66).At(Anchor.TopLeft, 14, -14).RectNode;

    /// <summary>The gold frame of the tile that is shown on the stage.</summary>
    public RectNode Select { get; } = Picture(Theme.Selection).Fill(-14).Hidden().RectNode;

    public static TileFace Create(Vector2 size, Insets iconMargin)
    {
        var tile = new TileFace();
        return Group(size.X, size.Y, tile.face, tile.Icon.Fill(iconMargin), tile.Select, tile.Lock).Add(tile);
    }

    public void Show(Sprite icon, Tone tone, bool isOwned)
    {
        face.Sprite = Theme.Slot(isOwned ? tone : Tone.Plain);
        (Icon.Sprite, Icon.Color) = (icon, isOwned ? Color.White : LockedTint.Lighter(0.55f));
        face.Color = isOwned ? Color.White : LockedTint;
        Lock.SetShown(!isOwned);
    }
}
