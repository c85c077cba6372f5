namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIHomePanel : BasePanel
{
    public static UIHomePanel Instance = null!;

    public bool IsWeaponUpgrade;

    public void UpdateLv(bool IsWin) { }

    public void ShowBtn(bool IsShow) { }

    public void SetArrow(bool IsShow) { }

    public void SetFiger(bool IsShow) { }

    public void SetRepair() { }

    public void UpdateFenceNum() { }

    public void CheckRemove(bool IsShow) { }

    public void SetAllTip() { }

    public void SetRemoveFingerArrow() { }

    public void BoomEnd() { }

    public void ShowWinMes() { }

    public void GetReward() { }

    public void SetPass() { }

    public void ShowProCoin() { }

    public void ShowWeapon() { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
