namespace Holdout.Game;

/// <summary>One of the player's permanent figures, which is raised a level at a time at an upgrade station.</summary>
/// <param name="Placement">Labels the upgrade for the reward gateway.</param>
/// <param name="Raise">Adds a level and applies it to the player.</param>
public sealed record UpgradeTrack(string Placement, int TopLevel, Func<int> Level, Func<int, UpgradeTrack.Step> StepTo, Action Raise)
{
    public static UpgradeTrack Hp { get; } = new(
        SDKCustomEventName.PlayerHpUpgrade, PlayerHpConfig.list.Count, () => Save.CurHplevel,
        From(PlayerHpConfig.list, row => new(row.UnlockLv, (int)row.Coin, row.Hp)), () => GameManager.Instance.UpgradePlayerHp());

    public static UpgradeTrack Speed { get; } = new(
        SDKCustomEventName.PlayerSpeedUpgrade, PlayerSpeedConfig.list.Count, () => Save.CurSpeedlevel,
        From(PlayerSpeedConfig.list, row => new(row.UnlockLv, (int)row.Coin, row.Speed)), () => GameManager.Instance.UpgradePlayerSpeed());

    public static UpgradeTrack Attack { get; } = new(
        SDKCustomEventName.PlayerAttackUpgrade, PlayerAtkConfig.list.Count, () => Save.CurAttackLevel,
        From(PlayerAtkConfig.list, row => new(row.UnlockLv, (int)row.Coin, row.Attack)), () => Rearm(ref Save.CurAttackLevel));

    public static UpgradeTrack AttackRate { get; } = new(
        SDKCustomEventName.PlayerRateUpgrade, PlayerAtkRateConfig.list.Count, () => Save.CurWeaponSpeedLevel,
        From(PlayerAtkRateConfig.list, row => new(row.UnlockLv, (int)row.Coin, row.AtkSpeed)), () => Rearm(ref Save.CurWeaponSpeedLevel));

    public double Value => StepTo(Level()).Value;

    /// <summary>The next level; none at the top.</summary>
    public Step? Next => Level() < TopLevel ? StepTo(Level() + 1) : null;

    /// <summary>The next level, if the player has come far enough to buy it.</summary>
    public Step? OnSale => Next is { } next && next.UnlockLv <= Save.Level ? next : null;

    private static Func<int, Step> From<TRow>(IReadOnlyDictionary<int, TRow> table, Func<TRow, Step> read) => level => read(table[level]);

    private static void Rearm(ref int level)
    {
        level++;
        PlayerController.Instance.UpdataWeapon();
        PlayerController.Instance.Celebrate();
    }

    /// <summary>A level of the figure: the game level from which it is sold, its price and what the figure then is.</summary>
    public readonly record struct Step(double UnlockLv, int Coins, double Value);
}
