namespace Holdout.Game;

/// <summary>The bars that float over figures.</summary>
public static class OverheadBars
{
    public static PlayerPanel ForHero(Node hero, float height)
    {
        RectNode root = WorldCanvas.Overlay("Bar", 140, 26, 0.015f).RectNode;
        hero.AddChild(root).LocalPosition = Vector3.UnitY * height;
        RectNode track = root.AddChild(new RectNode("Track", 132, 18));
        track.Add(new Image { Color = Color.Black });
        Image fill = track.AddChild(new RectNode("Fill").Stretch()).Add(new Image { Color = Color.Green });
        return root.Add(new PlayerPanel { Blood = fill, BloodPar = track, LinePar = root.AddChild(new RectNode("Marks")) });
    }
}
