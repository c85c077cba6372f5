namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIBackpackPanel : BasePanel
{
    public static UIBackpackPanel Instance = null!;

    public void UpdateSkin(int id) { }

    public void InitSkinItem() { }

    public void InitWeaponItem() { }

    public void UpdateWeaponMes(int id) { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
