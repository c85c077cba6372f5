namespace Holdout.Game;

/// <summary>A pooled reward label: a coin or a diamond, and "+" with the amount.</summary>
public sealed class UpMes : Component
{
    private const float IconSize = 84;

    public Node Coin = null!;
    public Node Gem = null!;
    public Text UpText = null!;

    public static Node Create()
    {
        var root = new RectNode(nameof(UpMes), 300, IconSize);
        Node Icon(string name, Sprite sprite) =>
            root.AddChild(new RectNode(name, IconSize, IconSize).Pin(Anchor.Left)).Add(new Image { Sprite = sprite, RaycastTarget = false }).Node;

        Text amount = root.AddChild(new RectNode(nameof(UpText)).Stretch(new Insets(IconSize + 6, 0, 0, 0))).Add(new Text
        {
            FontSize = Theme.TitleType,
            Bold = true,
            OutlineWidth = 6,
            OutlineColor = Palette.Ink,
            Alignment = Anchor.Left,
            ShrinkToFit = true,
        });
        return root.Add(new UpMes { Coin = Icon(nameof(Coin), Icons.Coin), Gem = Icon(nameof(Gem), Icons.Diamond), UpText = amount }).Node;
    }

    public void SetNum(bool IsCoin, int Num)
    {
        Coin.SetActive(IsCoin);
        Gem.SetActive(!IsCoin);
        UpText.Color = Color.White;
        UpText.Value = $"+{Num}";
    }
}
