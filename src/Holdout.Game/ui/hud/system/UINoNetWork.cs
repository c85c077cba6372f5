using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Stays up until the network is back; closing then runs the action that it was opened with.</summary>
public sealed class UINoNetWork : BasePanel
{
    public Button Retry = null!;

    public Action? callBack => HideAction;

    public override void Init()
    {
        base.Init();
        Retry.OnPress(() =>
        {
            if (UIManager.Instance.CheckNetWork()) CloseSelf();
        });
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("No connection",
            Showcase(Icon(Icons.NoSignal, 240), Palette.Rim),
            Prose("Check your network and try again."),
            Retry = Button("Retry", Tone.Go, Icons.Again)).WithRibbon(Tone.Danger));
}
