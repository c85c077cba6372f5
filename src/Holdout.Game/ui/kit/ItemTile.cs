/*
 * Draws an item as a coloured face, an icon and a count, stacked in that order. Dress builds the
 * parts once, and Show then swaps their contents.
 */
namespace Holdout.Game;

/// <summary>An item on a square in the colour of its rarity, with its count in the corner.</summary>
public sealed class ItemTile : UIComponent
{
    public Image Face { get; } = Kit.Picture(null).Named("Face").Fill();
    public Image Icon { get; } = Kit.Icon(null);
    public Text Count { get; private set; } = null!;

    public void Show(int itemId, double count) => Show(Icons.Item(itemId), Formats.Number(count), Theme.RarityOf(itemId));

    public void Show(Sprite? icon, string count, Tone tone) =>
        (Icon.Sprite, Count.Value, Face.Sprite) = (icon, count, Theme.Slot(tone));

    /// <summary>
    /// Must run before Show, as Count is null until then. Proportions follow the node's width: at
    /// 170 the type comes to 39.1, before the clamp to the theme's sizes.
    /// </summary>
    internal ItemTile Dress(Sprite? icon, string count, Tone tone)
    {
        var size = RectNode.Width;
        var type = Math.Clamp(size * 0.23f, Theme.SmallType, Theme.TitleType);
        Count = Kit.Label("", type).Align(Anchor.Right).Across(Anchor.Bottom, type * 1.2f, size * 0.05f, sideMargin: size * 0.09f);
        Show(icon, count, tone);
        return this.With(Face, Icon.Fill(size * 0.11f), Count);
    }
}
