namespace Holdout.Game;

/// <summary>Reads cells such as "2004_2,3001_1": pairs of an item code and a count.</summary>
public static class RewardList
{
    /// <summary>The rewards in the order written. A repeated item keeps its first count; a bad pair is logged and skipped.</summary>
    public static IReadOnlyList<Reward> Parse(string cell)
    {
        var rewards = new List<Reward>();
        foreach (string pair in cell.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!TryParse(pair, out Reward reward)) Log.Warning($"Skipped \"{pair}\" in the reward list \"{cell}\".");
            else if (!rewards.Exists(earlier => earlier.Item == reward.Item)) rewards.Add(reward);
        }
        return rewards;
    }

    private static bool TryParse(string pair, out Reward reward)
    {
        bool wellFormed = CellText.TryParsePair(pair, '_', out int code, out int count);
        reward = new Reward((ItemsType)code, count);
        return wellFormed && Enum.IsDefined(reward.Item) && (!reward.IsWeaponFragment || WeaponConfig.list.ContainsKey(reward.Number));
    }
}
