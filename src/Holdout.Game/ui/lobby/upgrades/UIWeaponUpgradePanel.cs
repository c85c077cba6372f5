namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIWeaponUpgradePanel : BasePanel
{
    public static UIWeaponUpgradePanel Instance = null!;

    public void ShowBtnAni(bool IsShow) { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
