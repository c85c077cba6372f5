namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UINotenoughPanel : BasePanel
{
    public static UINotenoughPanel Instance = null!;

    public PanelType[] NeedToClosePanel = [];

    public void SetNeedToCloseUI(PanelType[] panel) => NeedToClosePanel = panel;

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
