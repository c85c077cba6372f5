namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIGuardPanel : BasePanel
{
    public static UIGuardPanel Instance = null!;

    public Guard guard = null!;

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
