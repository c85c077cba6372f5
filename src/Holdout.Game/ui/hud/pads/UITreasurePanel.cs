namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UITreasurePanel : BasePanel
{
    public static UITreasurePanel Instance = null!;

    public void SetUI() { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
