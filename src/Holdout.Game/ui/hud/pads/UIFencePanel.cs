namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIFencePanel : BasePanel
{
    public static UIFencePanel Instance = null!;

    public int id;

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
