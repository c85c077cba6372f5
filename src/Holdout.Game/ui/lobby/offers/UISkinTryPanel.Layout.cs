/*
 * Builds the skin offer's popup and holds the controls that the other half of the class wires in
 * Init and fills in ShowSkin. The fields are assigned while the tree is being built, so nothing
 * may use them earlier.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class UISkinTryPanel
{
    public Button Close = null!;
    public PriceButton Try = null!, Unlock = null!;
    public RectNode Up1 = null!, Up2 = null!;
    public Text Up1Name = null!, Up1Num = null!, Up2Name = null!, Up2Num = null!;

    private Image up1Icon = null!, up2Icon = null!;

    public Text GemNum => Unlock.Caption;

    protected override void BuildLayout(RectNode root) => root.With(Popup("Try a Skin", onClose: out Close,
        PlayerShowPlace.View(800, 640),
        Up1 = Bonus(out up1Icon, out Up1Name, out Up1Num),
        Up2 = Bonus(out up2Icon, out Up2Name, out Up2Num),
        Row(Unlock = Price("Unlock").Grow(), Try = Price("Try for one level").ShowVideo().Grow())));

    /// <summary>
    /// Both labels start empty, and ShowSkin hides the row when the skin has no bonus for it.
    /// </summary>
    private static RectNode Bonus(out Image icon, out Text name, out Text change) =>
        Row(icon = Icon(Icons.Attack, 72), name = Label("", Theme.ButtonType), change = Label("", Theme.ButtonType, Palette.Lime))
            .On(Theme.Well).Pad(14);
}
