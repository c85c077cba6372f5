/*
 * Calls SetUnLockPanel on the Guard found among the node's parents: true on entering the pad,
 * false on leaving, when the home and main panels are also shown.
 */
namespace Holdout.Game;

/// <summary>The pad of a turret slot, which opens the slot's popup.</summary>
public sealed class GuardUpgradeEnv : Pad
{
    public Guard guard { get; private set; } = null!;

    /// <summary>
    /// Holds in any state but Playing.
    /// </summary>
    protected override bool IsInBusiness => DataMgr.gameState != GameState.Playing;

    protected override void OnWake() => guard = Node.FindInParents<Guard>()!;

    protected override void OnEnter() => guard.SetUnLockPanel(true);

    protected override void OnLeave()
    {
        guard.SetUnLockPanel(false);
        UIManager.Instance.ShowPanel(PanelType.UIHomePanel);
        UIManager.Instance.ShowPanel(PanelType.UIMainPanel);
    }
}
