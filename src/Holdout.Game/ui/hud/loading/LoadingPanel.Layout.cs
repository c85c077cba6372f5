/*
 * Stacks the title screen from back to front and returns its root, with the panel component
 * already attached to it. SetProgress then drives the bar built here.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class LoadingPanel
{
    public static RectNode Create()
    {
        Text title = Label("Holdout", 224, Palette.Gold).Sized(1040, 280).At(Anchor.Top, 0, -190).Tilted(3);
        (title.OutlineWidth, title.ShadowOffset) = (17, new Vector2(0, -18));
        ProgressBar bar = Bar(Tone.Coin, 820, 68);

        RectNode root = Layer(
            Backdrop(),
            Picture(TitleArt.Sky).Fill(),
            Rays(1500, Palette.Cream.WithAlpha(0.5f)).At(Anchor.Center, 0, 80),
            Picture(TitleArt.Siege).Fill(),
            title,
            Label("Build the base. Hold the line.", Theme.ButtonType, Palette.Cream).Sized(1000, 70).At(Anchor.Top, 0, -480),
            Pill(bar).Pad(8).At(Anchor.Bottom, 0, 56)).Named(nameof(LoadingPanel));
        // Both fields are set before SetProgress writes to them; at 0 it shows "0.00%" and covers
        // the world's graphics.
        root.Add(new LoadingPanel { slider = bar.Fill, processPrecent = bar.Caption }).SetProgress(0);
        return root;
    }
}
