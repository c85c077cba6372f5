namespace Holdout.Game;

/// <summary>One of the player's four stats, as the lose panel presents it.</summary>
public sealed record SuggestedStat(Upmes Kind, string Name, Sprite Icon, UpgradeTrack Track)
{
    /// <summary>In the order in which they are suggested.</summary>
    public static readonly SuggestedStat[] All =
    [
        new(Upmes.UpgradeAttack, "攻击", Icons.Attack, UpgradeTrack.Attack),
        new(Upmes.UpgradeAttackRate, "射速", Icons.AttackRate, UpgradeTrack.AttackRate),
        new(Upmes.UpgradeHp, "血量", Icons.Heart, UpgradeTrack.Hp),
        new(Upmes.UpgradeSpeed, "速度", Icons.Speed, UpgradeTrack.Speed),
    ];

    public int Price => Track.Next!.Value.Coins;
}
