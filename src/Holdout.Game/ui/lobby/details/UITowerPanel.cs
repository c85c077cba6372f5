/*
 * Shows the turret kinds as cards in two rows. The cards are created once with the panel, and
 * UpdateMes refreshes them in place on each Show and when a detail opened from here closes.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The lobby's turret page: a card for each kind.</summary>
public sealed class UITowerPanel : BasePanel
{
    private const int CardsInFirstRow = 3;

    public static UITowerPanel Instance = null!;

    /// <summary>
    /// One card for each key of GuardConfig.list, in the order the keys come, which also settles
    /// their places on the page.
    /// </summary>
    public readonly List<TowerBtn> TowerBtns = [.. GuardConfig.list.Keys.Select(TowerBtn.Create)];

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    public override void Show()
    {
        base.Show();
        UpdateMes();
        AdSdkController.Instance.ShowInsertAd();
    }

    public void UpdateMes()
    {
        foreach (TowerBtn tile in TowerBtns) tile.UpdateMes(Icons.Turret(tile.ID), Icons.TurretFragment(tile.ID));
    }

    /// <summary>
    /// Splits the cards after the third, so five kinds give rows of three and two; with fewer than
    /// three the first slice would throw.
    /// </summary>
    protected override void BuildLayout(RectNode root) => root.With(
        Page(
            Ribbon(Title("Turrets"), width: 560),
            Label("Collect fragments to unlock and upgrade", color: Palette.Mist),
            Row([.. TowerBtns[..CardsInFirstRow]]),
            Row([.. TowerBtns[CardsInFirstRow..]])));
}
