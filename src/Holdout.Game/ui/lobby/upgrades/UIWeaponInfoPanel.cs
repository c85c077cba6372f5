namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIWeaponInfoPanel : BasePanel
{
    public static UIWeaponInfoPanel Instance = null!;

    public void UpdateWeaponMes(int id, bool IsShow) { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
