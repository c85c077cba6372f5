namespace Holdout.Game;

/// <summary>A sheet that pops up when the player steps on its pad and shrinks away when the player walks off.</summary>
public abstract class PadPopup : BasePanel
{
    private const float PopSeconds = 0.1f;

    /// <summary>The sheet; the layout sets it.</summary>
    protected PopupFrame Frame = null!;

    private Tween? pop;

    public override void Show()
    {
        if (!Node.ActiveSelf) Frame.Window.LocalScale = Vector3.Zero;
        base.Show();
        ShowBtnAni(true);
    }

    /// <summary>Scales the sheet in, or out and then closes it. Stepping back on in time calls the closing off.</summary>
    public void ShowBtnAni(bool IsShow)
    {
        pop?.Kill();
        pop = Frame.Window.TweenScale(IsShow ? 1 : 0, PopSeconds);
        if (!IsShow) pop.OnComplete(CloseSelf);
    }
}
