namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIGetTreasurePanel : BasePanel
{
    public static UIGetTreasurePanel Instance = null!;

    public void ShowBtnAni(bool IsShow) { }

    public void SetGemnum(int ID, int MaxGem, int MaxCoin, int MinGem, int MinCoin) { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
