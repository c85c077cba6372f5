namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UITowerPanel : BasePanel
{
    public static UITowerPanel Instance = null!;

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
