namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIChestOpenPanel : BasePanel
{
    public static UIChestOpenPanel Instance = null!;

    public void SetUIAll() { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
