/*
 * Builds the video card's widgets in the constructor, so Create can hang the finished screen under
 * a canvas root that also carries the component.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class VideoCard
{
    private readonly ProgressBar progress = Bar(Tone.Video);
    private readonly Text caption = Title();
    private readonly RectNode screen;
    private readonly Button closeButton;

    public VideoCard() => screen = Popup("Video", onClose: out closeButton,
        Well(Showcase(Icon(Icons.Video, 260)), caption),
        progress,
        Note("Close it early and there is no reward.")).WithRibbon(Tone.Video).Hidden().RectNode;

    public Button CloseButton => closeButton;

    /// <summary>The card on a canvas of its own, which takes input whatever the panels' layers do.</summary>
    public static Node Create(int sortOrder)
    {
        Node root = Canvas.Create(nameof(VideoCard), sortOrder).Node;
        // The component sits on the root, not on the screen, so hiding the screen leaves the
        // component's own node active.
        root.AddChild(root.Add<VideoCard>().screen);
        return root;
    }
}
