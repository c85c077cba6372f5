/*
 * Scales its own node around the size read once in OnWake, which both the press and the release
 * use as their reference. The tweens started are kept in a list, so that a release can end them
 * before it starts the bounce.
 */
namespace Holdout.Game;

/// <summary>A button that shrinks while it is held and bounces back when it is let go.</summary>
public sealed class UIButtonTween : Button
{
    private const float HeldScale = 0.9f;
    private const float ShrinkSeconds = 0.17f;
    private const float BounceSeconds = 0.7f;

    public GraphicParam[] graphicParams = [];

    private readonly List<Tween> tweens = [];
    private Vector3 oriScale;

    public void ClearTween()
    {
        foreach (Tween tween in tweens) tween.Kill();
        tweens.Clear();
    }

    protected override void OnWake()
    {
        base.OnWake();
        graphicParams = [.. Node.FindAllInChildren<Graphic>().Select(graphic => new GraphicParam(graphic, graphic.Color))];
        oriScale = Node.LocalScale;
    }

    /// <summary>
    /// A node built at scale (1, 1, 1) shrinks to (0.9, 0.9, 1).
    /// </summary>
    protected override void OnPointerDown()
    {
        base.OnPointerDown();
        if (Interactable) tweens.Add(Node.TweenScale((oriScale * HeldScale).WithZ(1), ShrinkSeconds).SetEase(Ease.OutSine));
    }

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        if (!Interactable) return;
        // The shrink may still be running after a short press, and would pull the scale against
        // the bounce.
        ClearTween();
        tweens.Add(Node.TweenScale(oriScale, BounceSeconds).SetEase(Ease.OutBounce));
    }
}
