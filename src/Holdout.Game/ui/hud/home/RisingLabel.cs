namespace Holdout.Game;

/// <summary>A gain such as "+12" that shows for a moment: it rises from its place and fades.</summary>
public sealed class RisingLabel(CanvasGroup fade, Vector2 rest) : UIComponent
{
    private const float Height = 100;

    /// <summary>Makes a part that has been placed into one; it is hidden until it rises.</summary>
    public static RisingLabel Of(IHasRect part) =>
        part.RectNode.Add(new RisingLabel(part.RectNode.Add<CanvasGroup>(), part.RectNode.AnchoredPosition)).Hidden();

    public void Rise(float seconds = 1, Action? then = null)
    {
        Node.KillTweens();
        (RectNode.AnchoredPosition, fade.Alpha) = (rest, 1);
        this.SetShown(true);
        Tweens.Sequence(Node)
            .Append(RectNode.TweenAnchoredPosition(rest + new Vector2(0, Height), seconds / 2))
            .Append(fade.TweenAlpha(0, seconds / 2))
            .OnComplete(() =>
            {
                this.SetShown(false);
                then?.Invoke();
            });
    }
}
