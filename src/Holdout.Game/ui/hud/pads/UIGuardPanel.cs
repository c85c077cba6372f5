using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The choice of a turret for the empty slot on whose pad the player stands.</summary>
public sealed class UIGuardPanel : PadPopup
{
    /// <summary>As many tiles as the sheet is wide for; more kinds scroll sideways, so that the sheet covers no more of the base.</summary>
    private const int MostTilesInARow = 5;

    private const float TileGap = 8;

    public static UIGuardPanel Instance = null!;

    public readonly List<BuildItem> Items = [.. GuardConfig.list.Keys.Select(BuildItem.Create)];
    public Guard guard = null!;
    public Button Close = null!;

    public override void Init()
    {
        base.Init();
        Instance = this;
        Close.OnPress(CloseSelf);
    }

    public override void Show()
    {
        base.Show();
        UpdateMes();
        AdSdkController.Instance.ShowInsertAd();
    }

    public void UpdateMes()
    {
        foreach (BuildItem item in Items) item.UpdateMes(Icons.Turret(item.ID));
    }

    public void SetGuard(Guard g) => guard = g;

    public Guard getGuard() => guard;

    protected override void BuildLayout(RectNode root)
    {
        IHasRect tiles = Items.Count <= MostTilesInARow ? Row([.. Items]).Gap(TileGap) : ScrollSideways(BuildItem.Height + Spacing, [.. Items]);
        root.With(Frame = Sheet("Build a turret", tiles).WithClose(out Close));
        Frame.Window.Pad(new Insets(34, 120, 34, 56));
    }
}
