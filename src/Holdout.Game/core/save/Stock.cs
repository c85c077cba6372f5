using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Holdout.Game;

/// <summary>
/// The counts of what the player holds: coins, diamonds, tickets, skill charges, fences and fragments. A count never wraps:
/// a gain stops at the largest count, and a negative count in a file is read as none. Every number of the save is named
/// here as a count, a moment, a number that may be negative or one that nothing reads, or in <see cref="SaveCheck.Keys"/>
/// as an id, an index or a level.
/// </summary>
public static class Stock
{
    /// <summary>Adds a gain to a count, stopping at the largest that the count can hold.</summary>
    public static void Gain(ref int count, int gain) => count = (int)Math.Clamp((long)count + gain, int.MinValue, int.MaxValue);

    /// <summary>
    /// The counts of the record and of its element records: what the player holds, what he took today, what a chest pays or
    /// a room still costs. None of them is below 0 in a save that the game wrote, so one below is read as none.
    /// </summary>
    internal static readonly HashSet<(Type, string)> Counts =
    [
        .. Fields<PlayerData>(nameof(PlayerData.CoinNum), nameof(PlayerData.DiomandNum), nameof(PlayerData.AdNum), nameof(PlayerData.FenceNum),
            nameof(PlayerData.Frozen), nameof(PlayerData.Boom), nameof(PlayerData.LastLevelCoin), nameof(PlayerData.NowKillNum),
            nameof(PlayerData.NowCoinNum), nameof(PlayerData.NowDiomandNum), nameof(PlayerData.RoomNeedNum), nameof(PlayerData.GemADTime),
            nameof(PlayerData.GetGemsTimeAD), nameof(PlayerData.UpgradeADTime), nameof(PlayerData.GiftTime), nameof(PlayerData.MercTime),
            nameof(PlayerData.HangUpCoin), nameof(PlayerData.HangUpGem), nameof(PlayerData.HangUpADTime), nameof(PlayerData.KillNum),
            nameof(PlayerData.Passlevel)),
        .. Fields<WeaponInfo>(nameof(WeaponInfo.KillNum), nameof(WeaponInfo.UpGradeNum)),
        .. Fields<GuardBatteryInfo>(nameof(GuardBatteryInfo.UpGradeNum)),
        .. Fields<TreasureInfo>(nameof(TreasureInfo.MaxCoin), nameof(TreasureInfo.MaxGem), nameof(TreasureInfo.MinCoin),
            nameof(TreasureInfo.MinGem), nameof(TreasureInfo.OpenTime)),
        .. Fields<FenceInfo>(nameof(FenceInfo.FenceHp)),
        .. Fields<PlayerADData>(nameof(PlayerADData.count), nameof(PlayerADData.getRewardCount), nameof(PlayerADData.targetCount),
            nameof(PlayerADData.dailyLimit)),
    ];

    /// <summary>
    /// The moments and the days of the month of the daily counters. One before the clock's start is as long past as the
    /// start itself, and a day 0 is not today, so raising either to 0 changes nothing that the game does with it.
    /// </summary>
    internal static readonly HashSet<(Type, string)> Moments =
    [
        .. Fields<PlayerData>(nameof(PlayerData.setUpTime), nameof(PlayerData.SETTime), nameof(PlayerData.GiftPayTime1),
            nameof(PlayerData.GiftPayTime1End), nameof(PlayerData.GiftPayTime2), nameof(PlayerData.GiftPayTime2End), nameof(PlayerData.SkillTime),
            nameof(PlayerData.SkillTimeEnd), nameof(PlayerData.GemTime), nameof(PlayerData.GemDay), nameof(PlayerData.LastADGetGemsDay),
            nameof(PlayerData.UpgradeDay), nameof(PlayerData.CanUpgradeTime), nameof(PlayerData.GiftDay), nameof(PlayerData.MercDay),
            nameof(PlayerData.HangUpStartTime), nameof(PlayerData.HangUpEndTime), nameof(PlayerData.HangUpDay), nameof(PlayerData.HangUpClaim),
            nameof(PlayerData.HangUpClaimEnd), nameof(PlayerData.WeaponChestStartTime), nameof(PlayerData.WeaponChestEndTime),
            nameof(PlayerData.TowerChestStartTime), nameof(PlayerData.TowerChestEndTime), nameof(PlayerData.KillRankEndTime),
            nameof(PlayerData.LevelRankEndTime), nameof(PlayerData.LastKillRankEndTime), nameof(PlayerData.LastLevelRankEndTime),
            nameof(PlayerData.day_end)),
        .. Fields<TreasureInfo>(nameof(TreasureInfo.loadingTime), nameof(TreasureInfo.Day)),
    ];

    /// <summary>
    /// The numbers that hold no count and may stand below 0 as play writes them: they are read as they stand. The ids, the
    /// indexes and the levels are not mended either, but refused when they fit no table (<see cref="SaveCheck.Keys"/>).
    /// </summary>
    internal static readonly HashSet<(Type, string)> MayBeNegative =
    [
        // A broken door keeps the blow that broke it: its hit points stand below 0 until it is repaired.
        (typeof(DoorInfo), nameof(DoorInfo.DoorHp)),
        (typeof(FenceInfo), nameof(FenceInfo.X)),
        (typeof(FenceInfo), nameof(FenceInfo.Z)),
        (typeof(FenceInfo), nameof(FenceInfo.Yaw)),
    ];

    /// <summary>The numbers that no rule reads: they are carried through every load and save as they stand.</summary>
    internal static readonly HashSet<(Type, string)> Unread =
    [
        .. Fields<PlayerData>(nameof(PlayerData.DATATEST), nameof(PlayerData.curLanguage), nameof(PlayerData.day_end_last),
            nameof(PlayerData.week_end), nameof(PlayerData.week_end_last), nameof(PlayerData.CanUnlockGuardTime),
            nameof(PlayerData.CanUpgradeGuardTime), nameof(PlayerData.ShowAdTimeforLv)),
        .. Fields<DoorInfo>(nameof(DoorInfo.DoorLv)),
    ];

    /// <summary>
    /// Raises every negative count and moment of a record just read to 0: each that <see cref="Counts"/> and
    /// <see cref="Moments"/> name, in the record and in every record that its lists, maps and fields hold, and each number of
    /// a list that they name. Every other number is read as it stands.
    /// </summary>
    public static void RaiseNegatives(PlayerData data) => RaiseFields(data, "");

    private static void RaiseFields(object record, string path)
    {
        foreach (FieldInfo field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            string name = path + field.Name;
            if (field.GetValue(record) is not { } value) continue;
            bool isRaised = Counts.Contains((field.DeclaringType!, field.Name)) || Moments.Contains((field.DeclaringType!, field.Name));
            if (!isRaised) Walk(value, name, areNumbersRaised: false);
            else if (Raised(value, name) is { } raised) field.SetValue(record, raised);
            else Walk(value, name, areNumbersRaised: true);
        }
    }

    /// <summary>Raises the counts inside a list, a map or a record.</summary>
    /// <param name="areNumbersRaised">Whether the numbers that a list holds are counts.</param>
    private static void Walk(object value, string path, bool areNumbersRaised)
    {
        switch (value)
        {
            case string: break;
            case IList items:
                for (int i = 0; i < items.Count; i++)
                {
                    if (items[i] is not { } item) continue;
                    if (!IsNumber(item)) Walk(item, $"{path}[{i}]", areNumbersRaised);
                    else if (areNumbersRaised) items[i] = Raised(item, $"{path}[{i}]")!;
                }
                break;
            case IDictionary entries:
                foreach (DictionaryEntry entry in entries)
                {
                    if (entry.Value is { } item) Walk(item, $"{path}[{entry.Key}]", areNumbersRaised);
                }
                break;
            case var record when record.GetType().IsClass:
                RaiseFields(record, path + ".");
                break;
        }
    }

    private static bool IsNumber(object value) => value is int or long or float or double;

    private static IEnumerable<(Type, string)> Fields<T>(params string[] names) => names.Select(name => (typeof(T), name));

    /// <summary>The number raised to 0 when it is below, or none at all (not a number); itself when not; nothing for no number.</summary>
    private static object? Raised(object value, string what) => value switch
    {
        int count => Raised(count, what),
        long count => Raised(count, what),
        float count => Raised(count, what),
        double count => Raised(count, what),
        _ => null,
    };

    /// <summary>A count below 0, or none at all (not a number), is read as 0.</summary>
    private static T Raised<T>(T count, string what) where T : INumber<T>
    {
        if (count >= T.Zero) return count;
        Log.Warning($"The save held {count} {what}; raised to 0.");
        return T.Zero;
    }
}
