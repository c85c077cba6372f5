namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIWeaponTryPanel : BasePanel
{
    public static UIWeaponTryPanel Instance = null!;

    public void ShowBtnAni(bool IsShow) { }

    public void UpdateMes(int id, WeaponTryEnv env) { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
