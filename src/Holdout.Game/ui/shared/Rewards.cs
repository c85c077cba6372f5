namespace Holdout.Game;

/// <summary>Puts rewards into the save and shows them arriving. The caller saves once its whole deal is done.</summary>
public static class Rewards
{
    /// <summary>Adds the items to the save. The counters keep their old totals until a fly-in lands or the caller refreshes them.</summary>
    public static void Grant(params IEnumerable<Reward> rewards)
    {
        foreach (Reward reward in rewards) Stock.Gain(ref StockOf(reward), reward.Count);
    }

    /// <summary>Flies items that have been granted to their counters, and to the tabs on which they are used.</summary>
    public static void Fly(params IReadOnlyList<Reward> rewards) => FlyFrom(null, rewards);

    /// <summary>The same from a point of the screen; without one, from its middle.</summary>
    public static void FlyFrom(Vector3? start, IReadOnlyList<Reward> rewards) => UIMainPanel.Instance.Fly(
        rewards.Where(reward => reward.Item == ItemsType.coin).Sum(reward => reward.Count),
        rewards.Where(reward => reward.Item == ItemsType.gem).Sum(reward => reward.Count),
        Badges(rewards.Where(reward => reward.IsTurretFragment)),
        Badges(rewards.Where(reward => reward.IsWeaponFragment)),
        Badges(rewards.Where(reward => reward.IsSkill)),
        start);

    private static Dictionary<Sprite, int> Badges(IEnumerable<Reward> rewards) =>
        rewards.GroupBy(reward => reward.Item).ToDictionary(item => Icons.Item(item.Key), item => item.Sum(reward => reward.Count));

    private static ref int StockOf(Reward reward)
    {
        switch (reward.Item)
        {
            case ItemsType.coin: return ref Save.CoinNum;
            case ItemsType.gem: return ref Save.DiomandNum;
            case ItemsType.AD: return ref Save.AdNum;
            case ItemsType.Frozen: return ref Save.Frozen;
            case ItemsType.Boom: return ref Save.Boom;
            case var _ when reward.IsTurretFragment: return ref Save.GuardBatteryInfos[reward.Number - 1].UpGradeNum;
            default: return ref Save.WeaponInfos[reward.Number - 1].UpGradeNum;
        }
    }
}
