namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIVipPanel : BasePanel
{
    public static UIVipPanel Instance = null!;

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
