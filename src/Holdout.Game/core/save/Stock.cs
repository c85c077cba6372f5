using System.Numerics;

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
        RaiseNegative(ref data.NowKillNum, nameof(data.NowKillNum));
        RaiseNegative(ref data.LastLevelCoin, nameof(data.LastLevelCoin));
        RaiseNegative(ref data.KillNum, nameof(data.KillNum));
        RaiseNegative(ref data.Passlevel, nameof(data.Passlevel));
        RaiseNegative(ref data.HangUpADTime, nameof(data.HangUpADTime));
        RaiseNegative(ref data.HangUpCoin, nameof(data.HangUpCoin));
        RaiseNegative(ref data.HangUpGem, nameof(data.HangUpGem));

        // Today's counters, which the daily limits are held against.
        RaiseNegative(ref data.GiftTime, nameof(data.GiftTime));
        RaiseNegative(ref data.GemADTime, nameof(data.GemADTime));
        RaiseNegative(ref data.GetGemsTimeAD, nameof(data.GetGemsTimeAD));
        RaiseNegative(ref data.UpgradeADTime, nameof(data.UpgradeADTime));
        RaiseNegative(ref data.MercTime, nameof(data.MercTime));

        for (int i = 0; i < data.RoomNeedNum.Count; i++) data.RoomNeedNum[i] = Raised(data.RoomNeedNum[i], $"coins owed for room {i + 1}");
        foreach (WeaponInfo? weapon in data.WeaponInfos)
        {
            if (weapon is null) continue;
            RaiseNegative(ref weapon.UpGradeNum, $"fragments of weapon {weapon.Id}");
            RaiseNegative(ref weapon.KillNum, $"kills with weapon {weapon.Id}");
        }
        foreach (GuardBatteryInfo? kind in data.GuardBatteryInfos)
        {
            if (kind is not null) RaiseNegative(ref kind.UpGradeNum, $"fragments of turret {kind.id}");
        }
        foreach (TreasureInfo? chest in data.TreasureInfos)
        {
            if (chest is not null) RaiseNegative(ref chest.OpenTime, $"openings today of the chest in room {chest.id}");
        }
        foreach ((string type, PlayerADData? videos) in data.playerADDatas)
        {
            if (videos is null) continue;
            RaiseNegative(ref videos.count, $"videos towards advertisement {type}");
            RaiseNegative(ref videos.getRewardCount, $"rewards today of advertisement {type}");
        }
    }

    private static void RaiseNegative<T>(ref T count, string what) where T : INumber<T> => count = Raised(count, what);

    /// <summary>A count below 0, or none at all (not a number), is read as 0.</summary>
    private static T Raised<T>(T count, string what) where T : INumber<T>
    {
        if (count >= T.Zero) return count;
        Log.Warning($"The save held {count} {what}; raised to 0.");
        return T.Zero;
    }
}
