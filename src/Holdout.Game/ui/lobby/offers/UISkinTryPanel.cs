namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UISkinTryPanel : BasePanel
{
    public static UISkinTryPanel Instance = null!;

    public void ShowSkin(int id) { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
