namespace Holdout.Game;

/// <summary>The pooled badge, an icon and a count, in which an item flies to its tab.</summary>
public sealed class TowerNum : Component
{
    private const float Size = 150;

    private readonly ItemTile tile = Kit.Tile(tone: Tone.Video, size: Size);

    public Image Icon => tile.Icon;
    public Text Num => tile.Count;

    public static Node Create()
    {
        var badge = new TowerNum();
        return badge.tile.Node.Add(badge).Node;
    }

    public void SetMes(Sprite sp, int num) => (Icon.Sprite, Num.Value) = (sp, Formats.Number(num));
}
