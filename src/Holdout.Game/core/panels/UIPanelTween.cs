/*
 * Opens and closes a panel visually and reports through a callback. ShowUITween and HideUITween
 * choose the route from the flags: TweenEnabled wins over AlphaTweenEnabled, so with both on, as
 * by default, the panel snaps, and it fades only with TweenEnabled off. They share the closing
 * tween and the isClosing flag of the node's BasePanel, which UIManager reads to refuse calls
 * during a transition. Each finished close goes through Close, which clears that flag and switches
 * the node off.
 */
namespace Holdout.Game;

/// <summary>How a panel opens and closes: snapped into its pose, with a pop and a fade, or plainly.</summary>
public sealed partial class UIPanelTween : Component
{
    private const float PopSeconds = 0.17f;
    private const float SettleSeconds = 0.11f;
    private const float FadeInSeconds = 0.26f;
    private const float FadeOutSeconds = 0.16f;

    private static readonly Vector3 PopScale = new(1.08f, 1.08f, 1);
    private static readonly Vector3 ClosedScale = new(0.85f, 0.85f, 1);

    /// <summary>What pops in place of the whole panel, so that a backdrop keeps covering the screen.</summary>
    public Node? BG;

    /// <summary>Snaps the panel into its pose. Switch it off to fade.</summary>
    public bool TweenEnabled = true;
    public bool AlphaTweenEnabled = true;
    public FadeTween fadeTween = FadeTween.Both;
    public CanvasGroup? canvasGroup;
    public Vector3 ShowPos;
    public Vector3 ShowScale = Vector3.One;

    private Action? onOpenCB;
    private Action? onCloseCB;
    private Tween? closing;

    private CanvasGroup? FadingGroup => AlphaTweenEnabled && !TweenEnabled ? canvasGroup : null;
    private Node Target => BG ?? Node;

    public void ShowUITween(Action onOpenCB)
    {
        this.onOpenCB = onOpenCB;
        closing?.Kill();
        // A fade-out that was cut short does not reach Close, so its flag is cleared here.
        Get<BasePanel>().isClosing = false;

        if (FadingGroup is { } group)
        {
            FadeIn(group);
            return;
        }
        if (TweenEnabled)
        {
            TakeShowPose(Node);
            if (BG is not null) TakeShowPose(BG);
        }
        onOpenCB();
    }

    public void HideUITween(Action onCloseCB)
    {
        this.onCloseCB = onCloseCB;
        Get<BasePanel>().isClosing = true;
        closing?.Kill();

        if (FadingGroup is { } group && fadeTween != FadeTween.FadeIn) FadeOut(group);
        else if (FadingGroup is not null || TweenEnabled) ReportThenClose();
        else
        {
            // On this route the callback finds the node already switched off; ReportThenClose
            // calls it first, with isClosing still set.
            Close();
            onCloseCB();
        }
    }

    protected override void OnWake()
    {
        // Needs AlphaTweenEnabled set before the component wakes: switched on later, it finds no
        // group unless one is assigned, and the panel does not fade.
        if (AlphaTweenEnabled) canvasGroup = Find<CanvasGroup>() ?? Node.Add<CanvasGroup>();
    }

    /// <summary>
    /// Input stays off until Open runs. The pop takes 0.17 + 0.11 = 0.28 seconds, and the alpha,
    /// which starts with it, is full at 0.26.
    /// </summary>
    private void FadeIn(CanvasGroup group)
    {
        // Also undoes what a fade-out leaves behind, alpha 0 and scale 0.85, so the FadeOut mode
        // needs it although it opens without a tween.
        void Open()
        {
            (group.Alpha, group.BlocksRaycasts, Target.LocalScale) = (1, true, Vector3.One);
            onOpenCB!();
        }

        if (fadeTween == FadeTween.FadeOut)
        {
            Open();
            return;
        }
        (group.Alpha, group.BlocksRaycasts) = (0, false);

        // The tweens belong to this component, so a panel that kills its node's tweens cannot leave the input switched off.
        Tweens.Sequence(this)
            .Append(Target.TweenScale(PopScale, PopSeconds).SetEase(Ease.OutSine))
            .Append(Target.TweenScale(1, SettleSeconds).SetEase(Ease.InSine))
            .Insert(0, group.TweenAlpha(1, FadeInSeconds).SetEase(Ease.OutSine))
            .OnComplete(Open);
    }

    private void FadeOut(CanvasGroup group)
    {
        group.BlocksRaycasts = false;
        closing = Tweens.Sequence(this)
            .Append(Target.TweenScale(ClosedScale, FadeOutSeconds).SetEase(Ease.OutSine))
            .Join(group.TweenAlpha(0, FadeOutSeconds).SetEase(Ease.OutSine))
            .OnComplete(() =>
            {
                group.BlocksRaycasts = true;
                ReportThenClose();
            });
    }

    private void ReportThenClose()
    {
        Log.Guard(onCloseCB);
        Close();
    }

    private void Close()
    {
        Get<BasePanel>().isClosing = false;
        Node.SetActive(false);
    }

    private void TakeShowPose(Node node) => (node.LocalPosition, node.LocalScale) = (ShowPos, ShowScale);
}
