namespace Holdout.Game;

// Not built yet: only the members that others call.
public sealed partial class UIFinishPanel : BasePanel
{
    public static UIFinishPanel Instance = null!;

    public void UpdateMes(int Kill, int Dio, int Coin) { }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    protected override void BuildLayout(RectNode root) { }
}
