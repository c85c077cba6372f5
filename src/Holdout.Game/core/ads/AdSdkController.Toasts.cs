namespace Holdout.Game;

public sealed partial class AdSdkController
{
    // Above the hero, who stands in the middle of the screen, and below the level strip.
    private const float ToastStartY = 280;
    private const float ToastEndY = 420;
    private const float ToastRiseSeconds = 0.5f;
    private const float ToastStaySeconds = 1;

    /// <summary>Between a toast and the popup that it makes way for.</summary>
    private const float ToastClearance = 16;

    private readonly List<Text> cache = [];
    private readonly List<double> shownAt = [];
    private int toastsUp;

    /// <summary>
    /// Shows a short message above the hero; several can be up at once. A popup open beneath it, or one that opens while it
    /// shows, such as the prize that the video paid for, keeps it off its card and its title.
    /// </summary>
    public Text CreateDebugTxt(string content)
    {
        int index = cache.FindIndex(copy => !copy.Node.Parent!.ActiveSelf);
        if (index < 0) (index, _) = (cache.Count, AddToast());
        Text label = cache[index];
        var toast = (RectNode)label.Node.Parent!;
        label.Value = content;
        shownAt[index] = Time.Now;
        toastsUp++;
        toast.SetActive(true);
        Place(toast, 0);
        return label;
    }

    // Late, so that a popup that opened in this frame is already there to keep clear of.
    protected override void OnLateFrame()
    {
        for (int i = 0; toastsUp > 0 && i < cache.Count; i++)
        {
            var toast = (RectNode)cache[i].Node.Parent!;
            if (!toast.ActiveSelf) continue;
            double age = Time.Now - shownAt[i];
            if (age < ToastRiseSeconds + ToastStaySeconds) Place(toast, (float)(age / ToastRiseSeconds));
            else
            {
                toast.SetActive(false);
                toastsUp--;
            }
        }
    }

    private static void Place(RectNode toast, float rise)
    {
        float y = ToastStartY + Tweens.DefaultEase.Apply(rise) * (ToastEndY - ToastStartY);
        toast.AnchoredPosition = new Vector2(0, ClearOfPopups(Screen.Height / 2 + y, toast.Height) - Screen.Height / 2);
    }

    /// <summary>Above the card that it would lie on, where the top bar leaves room, else below it.</summary>
    private static float ClearOfPopups(float middle, float height)
    {
        foreach (BasePanel panel in UIManager.Instance.panelStack)
        {
            if (!panel.IsRunning) continue;
            foreach (PopupFrame popup in panel.Node.FindAllInChildren<PopupFrame>())
            {
                // One that has just opened is measured only at the end of the frame, after this.
                Layout.Refresh(popup.RectNode);
                Rect card = popup.Bounds;
                if (!popup.IsRunning || middle + height / 2 <= card.Y || middle - height / 2 >= card.Max.Y) continue;
                float above = card.Max.Y + ToastClearance + height / 2, below = card.Y - ToastClearance - height / 2;
                middle = above + height / 2 <= Screen.Height - Kit.TopBarHeight ? above : below;
            }
        }
        return middle;
    }

    private Text AddToast()
    {
        RectNode toast = Node.AddChild(new RectNode("Toast"));
        toast.Add(new Image { Sprite = Theme.Pill, BorderScale = 1.5f, RaycastTarget = false });
        toast.Add(new StackLayout { Padding = new Insets(56, 22), FitWidth = true, FitHeight = true });
        cache.Add(toast.AddChild(new RectNode("debugTxt")).Add(new Text { FontSize = Theme.ButtonType, Bold = true }));
        shownAt.Add(0);
        return cache[^1];
    }
}
