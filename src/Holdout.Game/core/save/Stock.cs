namespace Holdout.Game;

/// <summary>
/// The counts of what the player holds: coins, diamonds, tickets, skill charges, fences and fragments. A count never wraps:
/// a gain stops at the largest count, and a negative count in a file is read as none.
/// </summary>
public static class Stock
{
    /// <summary>Adds a gain to a count, stopping at the largest that the count can hold.</summary>
    public static void Gain(ref int count, int gain) => count = (int)Math.Clamp((long)count + gain, int.MinValue, int.MaxValue);

    /// <summary>Raises every negative count of a record just read to 0.</summary>
    public static void RaiseNegatives(PlayerData data)
    {
        RaiseNegative(ref data.CoinNum, nameof(data.CoinNum));
        RaiseNegative(ref data.DiomandNum, nameof(data.DiomandNum));
        RaiseNegative(ref data.AdNum, nameof(data.AdNum));
        RaiseNegative(ref data.Frozen, nameof(data.Frozen));
        RaiseNegative(ref data.Boom, nameof(data.Boom));
        RaiseNegative(ref data.FenceNum, nameof(data.FenceNum));
        RaiseNegative(ref data.NowCoinNum, nameof(data.NowCoinNum));
        RaiseNegative(ref data.NowDiomandNum, nameof(data.NowDiomandNum));
        foreach (WeaponInfo weapon in data.WeaponInfos) RaiseNegative(ref weapon.UpGradeNum, $"fragments of weapon {weapon.Id}");
        foreach (GuardBatteryInfo kind in data.GuardBatteryInfos) RaiseNegative(ref kind.UpGradeNum, $"fragments of turret {kind.id}");
    }

    private static void RaiseNegative(ref int count, string what)
    {
        if (count >= 0) return;
        Log.Warning($"The save held {count} {what}; raised to 0.");
        count = 0;
    }
}
