namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIShopPanel : BasePanel
{
    public static UIShopPanel Instance = null!;

    public void SetContent() { }

    public void SetADContent() { }

    public void SetCoinContent() { }

    public void ReFresh() { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
