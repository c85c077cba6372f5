namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIFeedback : BasePanel
{
    public static UIFeedback Instance = null!;

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
