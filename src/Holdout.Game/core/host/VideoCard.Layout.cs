namespace Holdout.Game;

public sealed partial class VideoCard
{
    private RectNode screen = null!;
    private Image progress = null!;
    private Text caption = null!;

    public Button CloseButton { get; private set; } = null!;

    /// <summary>The card on a canvas of its own, which takes input whatever the panels' layers do.</summary>
    public static Node Create(int sortOrder)
    {
        Node root = Canvas.Create(nameof(VideoCard), sortOrder).Node;
        root.Add<VideoCard>().BuildLayout(root);
        return root;
    }

    private void BuildLayout(Node root)
    {
        screen = root.AddChild(new RectNode("Screen").Stretch());
        screen.Add(new Image { Color = Color.Black.WithAlpha(0.8f) });
        screen.Add<ModalBlocker>();
        progress = screen.AddChild(new RectNode("Fill", 600, 40)).Add(new Image { FillMethod = FillMethod.Horizontal });
        caption = screen.AddChild(new RectNode("Caption", 600, 200).Pin(Anchor.Center, y: 100)).Add<Text>();
        CloseButton = screen.AddChild(new RectNode("Close", 100, 100).Pin(Anchor.Center, 300, 300)).Add<Button>();
        screen.SetActive(false);
    }
}
