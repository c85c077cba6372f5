namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIChestPanel : BasePanel
{
    public static UIChestPanel Instance = null!;

    public void UpdateMes(bool IsW) { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
