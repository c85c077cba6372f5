namespace Holdout.Game;

// Sliding and growing. Panels open and close without them: a slide that outlived its close would carry off a reopened panel.
public sealed partial class UIPanelTween
{
    public enum _ShowTweenMode { LeftToRight, RightToLeft, TopToBottom, BottomToTop, Enlarge, HorizontalEnlarge, VerticalEnlarge }

    public enum _HideTweenMode { LeftToRight, RightToLeft, TopToBottom, BottomToTop, Shrink, HorizontalShrink, VerticalShrink }

    public _ShowTweenMode ShowTweenMode;
    public Ease ShowEaseType = Ease.OutBack;
    public float ShowDuration = 0.4f;
    public _HideTweenMode HideTweenMode;
    public Ease HideEasyType = Ease.InBack;
    public float HideDuration = 0.4f;
    public Vector3 LeftHidePos = new(-1000, 0, 0);
    public Vector3 RightHidePos = new(1000, 0, 0);
    public Vector3 TopHidePos = new(0, 1000, 0);
    public Vector3 BottomHidePos = new(0, -1000, 0);
    public Vector3 HideScale = Vector3.Zero;
    public Vector3 HorizontalHideScale = Vector3.UnitY;
    public Vector3 VerticalHideScale = Vector3.UnitX;

    public void SlideToShowPos() => RunShow(Node.TweenLocalPosition(ShowPos, ShowDuration));

    /// <summary>The background waits beside the panel meanwhile, so that it does not grow with it.</summary>
    public void GrowToShowScale()
    {
        ParkBackground(Node.Parent!, ShowPos);
        RunShow(Node.TweenScale(ShowScale, ShowDuration));
    }

    private void RunShow(Tween tween) => tween.SetEase(ShowEaseType).SetId("Show" + Node.Name).OnComplete(() =>
    {
        ParkBackground(Node, Vector3.Zero);
        onOpenCB?.Invoke();
    });

    private void ParkBackground(Node parent, Vector3 position)
    {
        if (BG is null) return;
        BG.MountOn(parent);
        BG.SetAsFirstSibling();
        BG.LocalPosition = position;
    }
}
