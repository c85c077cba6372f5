namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIMainPanel : BasePanel
{
    public static UIMainPanel Instance = null!;

    public void UpdateCoin() { }

    public void UpdateGem() { }

    public void UpdateAd() { }

    public void Fly(int Coinnum, int GemNum, Dictionary<Sprite, int> Dit1, Dictionary<Sprite, int> Dit2, Dictionary<Sprite, int> Dit3) { }

    public void ShowEquitTip() { }

    public void ShowShopTip() { }

    public void ShowHangupTip() { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
