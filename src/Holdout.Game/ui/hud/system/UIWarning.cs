/*
 * Stands between the settings and the deletion: "Delete" opens UIConfirmDelete, where the erasing
 * is done, and "Keep it" closes the panel with nothing changed.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Asks whether the account is really to be deleted.</summary>
public sealed class UIWarning : BasePanel
{
    public Button btnyes = null!, btnno = null!;

    public override void Init()
    {
        base.Init();
        // Opens the next panel without closing this one, so backing out there does not depend on
        // reopening the warning.
        btnyes.OnTap(() => UIManager.Instance.ShowPanel(PanelType.UIConfirmDelete));
        btnno.OnTap(CloseSelf);
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("Warning",
            Showcase(Icon(Icons.Bin, 240), Palette.Red),
            Label("Delete your account?", Theme.ButtonType),
            Prose("Every level, weapon, turret, coin and diamond will be lost. This cannot be undone.", color: Palette.Mist),
            Row(btnyes = Button("Delete", Tone.Danger).Grow(), btnno = Button("Keep it").Named(UIManager.CloseButtonName).Grow())).WithRibbon(Tone.Danger));
}
