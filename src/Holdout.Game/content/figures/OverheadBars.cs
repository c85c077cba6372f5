namespace Holdout.Game;

/// <summary>
/// The bars over figures and the numbers that float up from them. Bars are plain rectangles, so a whole wave's draw as one.
/// </summary>
public static class OverheadBars
{
    private const float Border = 4;
    private const float HeroBarHeight = 26;
    private const float HeroMetresPerUnit = 0.014f;

    /// <summary>Hangs a hit-point bar over the player or the mercenary.</summary>
    public static PlayerPanel ForHero(Node hero, float height)
    {
        RectNode canvas = AddCanvas(hero, height);
        bool isPlayer = hero.Tag == Tags.Player;
        Color color = isPlayer ? Palette.Lime : Palette.Blue;
        canvas.LocalScale = new Vector3(HeroMetresPerUnit);

        // In a crowd the goblins' bars and the damage on them would cover his, and he could not see why he fell.
        if (isPlayer) canvas.Get<WorldCanvas>().Mode = WorldCanvasMode.Foremost;
        Image blood = AddBar(canvas, color, 130, HeroBarHeight);
        return canvas.Add(new PlayerPanel { Blood = blood, BloodPar = blood.RectNode, LinePar = canvas.AddChild(new RectNode("LinePar")) });
    }

    public static EnemyPanel ForEnemy(Node enemy, float height, bool isBoss)
    {
        RectNode canvas = AddCanvas(enemy, height);
        (float width, float thickness) = isBoss ? (320, 38) : (125, 25);
        Image blood = AddBar(canvas, Palette.Red, width, thickness);
        Image ram = AddBar(canvas, Palette.Gold, width, 24, y: -thickness / 2 - 8);
        return canvas.Add(new EnemyPanel { Blood = blood, All = blood.Node.Parent!, Ram = ram, RamAll = ram.Node.Parent! });
    }

    public static Node SegmentMark() => new RectNode("BloodLine", Border, HeroBarHeight).Add(Plain(Palette.Ink)).Node;

    /// <summary>
    /// Each hit sets its colours and its outline and rim. A number is a canvas of its own above the bars, so that the bars of the
    /// raiders behind do not cut it, and the newest is drawn over the older ones.
    /// </summary>
    public static Node DamageText()
    {
        Node number = Number("BloodText", new Text { FontSize = 66 });
        number.Add(new WorldCanvas { Mode = WorldCanvasMode.Raised, FaceCamera = true });
        return number;
    }

    public static Node GainText() => Number("GetText", new Text { FontSize = 40, OutlineWidth = 4.5f, OutlineColor = Palette.Ink });

    private static Node Number(string name, Text text)
    {
        text.Bold = true;
        return new RectNode(name, text.FontSize * 8, text.FontSize * 1.5f).Add(text).Node;
    }

    private static RectNode AddCanvas(Node figure, float height)
    {
        RectNode canvas = figure.AddChild(WorldCanvas.Overlay("Panel", 320, 120).RectNode);
        canvas.LocalPosition = Vector3.UnitY * height;
        return canvas;
    }

    /// <summary>Returns the fill, whose parent is the whole bar.</summary>
    private static Image AddBar(RectNode canvas, Color color, float width, float height, float y = 0)
    {
        RectNode frame = canvas.AddChild(new RectNode("Bar", width, height) { AnchoredPosition = new Vector2(0, y) });
        frame.Add(Plain(Palette.Ink));
        Image fill = frame.AddChild(new RectNode("Fill", width - 2 * Border, height - 2 * Border)).Add(Plain(color));
        fill.FillMethod = FillMethod.Horizontal;
        return fill;
    }

    private static Image Plain(Color color) => new() { Color = color, RaycastTarget = false };
}
