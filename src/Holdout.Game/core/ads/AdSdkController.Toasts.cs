namespace Holdout.Game;

public sealed partial class AdSdkController
{
    // Above the hero, who stands in the middle of the screen, and below the level strip.
    private const float ToastStartY = 280;
    private const float ToastEndY = 420;
    private const float ToastRiseSeconds = 0.5f;
    private const float ToastStaySeconds = 1;

    private readonly List<Text> cache = [];

    /// <summary>Shows a short message above the hero; several can be up at once.</summary>
    public Text CreateDebugTxt(string content)
    {
        Text label = cache.Find(copy => !copy.Node.Parent!.ActiveSelf) ?? AddToast();
        var toast = (RectNode)label.Node.Parent!;
        label.Value = content;
        toast.AnchoredPosition = new Vector2(0, ToastStartY);
        toast.SetActive(true);
        toast.TweenAnchoredPosition(new Vector2(0, ToastEndY), ToastRiseSeconds)
            .OnComplete(() => CallAfter(ToastStaySeconds, () => toast.SetActive(false)));
        return label;
    }

    private Text AddToast()
    {
        RectNode toast = Node.AddChild(new RectNode("Toast"));
        toast.Add(new Image { Sprite = Theme.Pill, BorderScale = 1.5f, RaycastTarget = false });
        toast.Add(new StackLayout { Padding = new Insets(56, 22), FitWidth = true, FitHeight = true });
        cache.Add(toast.AddChild(new RectNode("debugTxt")).Add(new Text { FontSize = Theme.ButtonType, Bold = true }));
        return cache[^1];
    }
}
