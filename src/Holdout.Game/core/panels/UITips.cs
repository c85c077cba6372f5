/*
 * Shows each message by restarting the same text and box. UIManager.ShowTips activates the node
 * and calls SetTips, which stops the earlier tweens, resets the look, fits the box to the text and
 * starts the rise and the fade. The end of the text's fade switches the node off.
 */
namespace Holdout.Game;

/// <summary>The toast: one line on a dark box, which rises and fades out by itself.</summary>
public sealed class UITips : BasePanel
{
    private const float Rise = 50;
    private const float RiseSeconds = 2;
    private const float FadeSeconds = 1;
    private const float BoxMargin = 10;
    private const float TextPadding = 100;
    private const float WidestMessage = 1000;

    public Text txtTips = null!;
    public Image bg = null!;
    public float stayTime = 1;

    private Tween? MoveY, tipBgMoveY, Fadeself, FadeTxt;

    private RectNode recttxtTips => txtTips.RectNode;
    private RectNode recttipBg => bg.RectNode;

    /// <summary>Starts the toast over with a new text.</summary>
    public void SetTips(string tips, float stayTime)
    {
        // The earlier toast's fade would otherwise switch the node off during the new message.
        foreach (Tween? running in (ReadOnlySpan<Tween?>)[MoveY, tipBgMoveY, Fadeself, FadeTxt]) running?.Kill();
        this.stayTime = stayTime;
        txtTips.Value = tips;
        ResetLook();
        // A text measuring 300 gets a width of 400 and a box of 410; from 900 upwards the width
        // stays at 1000.
        recttxtTips.Width = Math.Min(txtTips.MeasureWidth() + TextPadding, WidestMessage);
        recttipBg.Size = recttxtTips.Size + new Vector2(BoxMargin);

        MoveY = recttxtTips.TweenLocalY(Rise, RiseSeconds).SetEase(Ease.Linear);
        tipBgMoveY = recttipBg.TweenLocalY(Rise, RiseSeconds).SetEase(Ease.Linear);
        // With a stayTime of 1 the fade ends at second 2, together with the rise; a longer stay
        // leaves the toast resting at the top.
        Fadeself = bg.TweenAlpha(0, FadeSeconds).SetDelay(stayTime);
        FadeTxt = txtTips.TweenAlpha(0, FadeSeconds).SetDelay(stayTime).OnComplete(() => Node.SetActive(false));
    }

    protected override void BuildLayout(RectNode root)
    {
        bg = root.AddChild(new RectNode("tipBg")).Add(new Image { Sprite = Theme.Rounded, RaycastTarget = false });
        txtTips = root.AddChild(new RectNode("txtTips", WidestMessage, 96))
            .Add(new Text { FontSize = Theme.ButtonType, Bold = true, ShrinkToFit = true });
    }

    protected override void OnStart() => UIManager.Instance.uiTips = this;

    protected override void OnDisable() => ResetLook();

    private void ResetLook()
    {
        recttxtTips.LocalPosition = recttipBg.LocalPosition = Vector3.Zero;
        (bg.Color, txtTips.Color) = (Color.Black, Color.White);
    }
}
