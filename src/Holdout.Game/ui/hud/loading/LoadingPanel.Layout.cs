namespace Holdout.Game;

public sealed partial class LoadingPanel
{
    public static RectNode Create()
    {
        RectNode root = new RectNode(nameof(LoadingPanel)).Stretch();
        root.Add(new Image { Color = Color.Hex(0x16204A) });
        root.Add<ModalBlocker>();
        LoadingPanel panel = root.Add<LoadingPanel>();

        root.AddChild(new RectNode("Title", 1000, 260).Pin(Anchor.Top, y: -260)).Add(new Text { Value = "Holdout", FontSize = 200, Bold = true });
        RectNode bar = root.AddChild(new RectNode("Bar", 800, 64).Pin(Anchor.Bottom, y: 170));
        panel.slider = bar.AddChild(new RectNode("Fill").Stretch(7)).Add(new Image { FillMethod = FillMethod.Horizontal });
        panel.processPrecent = bar.AddChild(new RectNode("Percent").Stretch()).Add<Text>();
        panel.SetProgress(0);
        return root;
    }
}
