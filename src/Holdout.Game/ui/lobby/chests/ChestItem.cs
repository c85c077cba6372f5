namespace Holdout.Game;

/// <summary>A pooled tile of the summary that ends a chest opening.</summary>
public sealed class ChestItem : UIComponent
{
    public const float Size = 190;

    private ItemTile tile = null!;

    public Text Num => tile.Count;
    public Image Icon => tile.Icon;

    public static Node Create()
    {
        ItemTile tile = Kit.Tile(size: Size).Named(nameof(ChestItem));
        return tile.Node.Add(new ChestItem { tile = tile }).Node;
    }

    public void SetMes(Sprite p, int N, Tone rarity = Tone.Plain) => tile.Show(p, Formats.Number(N), rarity);
}
