namespace Holdout.Game;

/// <summary>A panel that offers something: it can pop in, and a press does nothing once it has closed.</summary>
public abstract class OfferPanel : BasePanel
{
    private const float PopSeconds = 0.2f;
    private const float ShrinkSeconds = 0.1f;

    private Tween? scaling;

    protected void PopIn()
    {
        Node.LocalScale = Vector3.Zero;
        ScaleTo(1, PopSeconds);
    }

    protected void ShrinkAway() => ScaleTo(0, ShrinkSeconds).OnComplete(CloseSelf);

    /// <summary>Pulses a button and then acts, unless another press has closed the offer in the meantime.</summary>
    protected void Press(Button button, Action action) => button.Pulse(() =>
    {
        if (Node.ActiveSelf) action();
    });

    private Tween ScaleTo(float scale, float seconds)
    {
        scaling?.Kill();
        return scaling = Node.TweenScale(scale, seconds);
    }
}
