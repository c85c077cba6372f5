namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UITowerSelectPanel : BasePanel
{
    public static UITowerSelectPanel Instance = null!;

    public Guard? guard;

    public void UpdateMes(int a, bool ISRe) { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
