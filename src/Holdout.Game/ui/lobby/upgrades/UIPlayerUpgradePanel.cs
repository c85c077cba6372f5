namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIPlayerUpgradePanel : BasePanel
{
    public static UIPlayerUpgradePanel Instance = null!;

    public void ShowBtnAni(bool IsShow) { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
