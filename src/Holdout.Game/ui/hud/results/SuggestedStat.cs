namespace Holdout.Game;

/// <summary>One of the player's four stats, as the lose panel offers its next level.</summary>
/// <param name="NextLevel">What the level after the given one asks for; nothing at the table's end.</param>
public sealed record SuggestedStat(
    Upmes Kind, string Name, Sprite Icon, string Placement, Func<int> Level, Func<int, (double UnlockLv, double Coin)?> NextLevel, Action Raise)
{
    /// <summary>In the order in which they are suggested.</summary>
    public static readonly SuggestedStat[] All =
    [
        new(Upmes.UpgradeAttack, "攻击", Icons.Attack, SDKCustomEventName.PlayerAttackUpgrade, () => Save.CurAttackLevel,
            level => PlayerAtkConfig.list.TryGetValue(level + 1, out var row) ? (row.UnlockLv, row.Coin) : null,
            () => RaiseGun(ref Save.CurAttackLevel)),
        new(Upmes.UpgradeAttackRate, "射速", Icons.AttackRate, SDKCustomEventName.PlayerRateUpgrade, () => Save.CurWeaponSpeedLevel,
            level => PlayerAtkRateConfig.list.TryGetValue(level + 1, out var row) ? (row.UnlockLv, row.Coin) : null,
            () => RaiseGun(ref Save.CurWeaponSpeedLevel)),
        new(Upmes.UpgradeHp, "血量", Icons.Heart, SDKCustomEventName.PlayerHpUpgrade, () => Save.CurHplevel,
            level => PlayerHpConfig.list.TryGetValue(level + 1, out var row) ? (row.UnlockLv, row.Coin) : null,
            () => GameManager.Instance.UpgradePlayerHp()),
        new(Upmes.UpgradeSpeed, "速度", Icons.Speed, SDKCustomEventName.PlayerSpeedUpgrade, () => Save.CurSpeedlevel,
            level => PlayerSpeedConfig.list.TryGetValue(level + 1, out var row) ? (row.UnlockLv, row.Coin) : null,
            () => GameManager.Instance.UpgradePlayerSpeed()),
    ];

    public bool IsOnSale => NextLevel(Level())?.UnlockLv <= Save.Level;

    public int Price => (int)NextLevel(Level())!.Value.Coin;

    private static void RaiseGun(ref int level)
    {
        level++;
        PlayerController.Instance.UpdataWeapon();
    }
}
