namespace Holdout.Game;

// The numbers from which the game makes things, or that it pays out: each no further than play can take it. One beyond
// would make a tick mark for each of two billion hit points, run a timed feature for ever, keep a door standing, or pay a
// patrol or a chest more than any could.
internal static partial class SaveCheck
{
    /// <summary>
    /// A patrol pays for its twelve hours and the second in which it ends, at the best rate of the table, on top of what a new
    /// save holds already; a second at a time, the pay in single precision may drift by a little.
    /// </summary>
    internal static readonly Lazy<(double Coins, double Diamonds)> MostPatrolPay = new(() =>
    {
        const double drift = 1.01;
        (double coins, double diamonds) = (PatrolConfig.list.Values.Max(rates => rates.coin), PatrolConfig.list.Values.Max(rates => rates.gem));
        var blank = new PlayerData();
        long seconds = GameManager.PatrolSeconds + 1;
        return ((blank.HangUpCoin + coins * seconds / 60) * drift, (blank.HangUpGem + diamonds * seconds / 600) * drift);
    });

    /// <summary>
    /// Earlier builds read the clock twice where a new player's starter offer and a free chest's wait open, so a second that
    /// turned between the two readings made the window a second longer, until the first tick of its clock took it back. A
    /// save written in that second is the player's progress, and still loads after an update; today's windows open from one
    /// reading, and a second more runs nothing for long.
    /// </summary>
    private const long EarlierBuildsSecond = 1;

    private static readonly Lazy<CellRange> HpRange = new(() =>
        new(PlayerHpConfig.list.Values.Min(row => (int)row.Hp), PlayerHpConfig.list.Values.Max(row => (int)row.Hp)));

    /// <summary>The most that any chest of the room table pays, coins and diamonds.</summary>
    internal static readonly Lazy<(int Coins, int Diamonds)> MostChestPay = new(() =>
    {
        Class_RoomConfig[] chests = [.. RoomConfig.list.Values.Where(room => room.IsBox == 1)];
        return (chests.Max(room => CellRange.Parse(room.BoxGold).Max), chests.Max(room => CellRange.Parse(room.BoxGems).Max));
    });

    private static void VerifyBounds(PlayerData data)
    {
        // Seeding sets the hit points from the table, and until then they are not read.
        Require(data.IsInitPlayer || (data.MaxHp >= HpRange.Value.Min && data.MaxHp <= HpRange.Value.Max), nameof(data.MaxHp));
        Require(data.HangUpADTime <= GameManager.RapidPatrolsPerDay, nameof(data.HangUpADTime));
        Require(data.HangUpCoin <= MostPatrolPay.Value.Coins, nameof(data.HangUpCoin));
        Require(data.HangUpGem <= MostPatrolPay.Value.Diamonds, nameof(data.HangUpGem));
        RequireAll(data.DoorInfos.SelectMany(doors => doors), door => door.DoorHp <= Door.MaxHp, nameof(data.DoorInfos));
        RequireAll(data.TreasureInfos, chest => chest.MaxCoin <= MostChestPay.Value.Coins && chest.MaxGem <= MostChestPay.Value.Diamonds
            && chest.MinCoin >= 0 && chest.MinGem >= 0, nameof(data.TreasureInfos));

        RequireWindow(data.isStarer && !data.isFirstLoading, data.setUpTime, data.SETTime, UIManager.StarterOfferSeconds + EarlierBuildsSecond,
            nameof(data.SETTime));
        RequireWindow(!data.IsHangUpFull, data.HangUpStartTime, data.HangUpEndTime, GameManager.PatrolSeconds, nameof(data.HangUpStartTime));
        RequireWindow(!data.IsCanClaim, data.HangUpClaim, data.HangUpClaimEnd, UIHangupPanel.ClaimCooldownSeconds, nameof(data.HangUpClaim));
        RequireWindow(data.IsOneGift, data.GiftPayTime1, data.GiftPayTime1End, GameManager.GiftWindowSeconds, nameof(data.GiftPayTime1));
        RequireWindow(!data.IsOneGift, data.GiftPayTime2, data.GiftPayTime2End, GameManager.GiftWindowSeconds, nameof(data.GiftPayTime2));
        RequireWindow(data.ISSkill, data.SkillTime, data.SkillTimeEnd, GameManager.SkillWindowSeconds, nameof(data.SkillTime));
        RequireWindow(!data.IsWeaponChestFree, data.WeaponChestStartTime, data.WeaponChestEndTime,
            UIChestPanel.FreeEverySeconds + EarlierBuildsSecond, nameof(data.WeaponChestStartTime));
        RequireWindow(!data.IsTowerChestFree, data.TowerChestStartTime, data.TowerChestEndTime,
            UIChestPanel.FreeEverySeconds + EarlierBuildsSecond, nameof(data.TowerChestStartTime));
    }

    /// <summary>
    /// A running feature's clock starts its window's length before the end, and gains a second at a time up to a second past
    /// it; the device's clock, set back or forward, moves neither apart.
    /// </summary>
    private static void RequireWindow(bool runs, long clock, long end, long window, string field) =>
        Require(!runs || ((Int128)end - clock is var left && left >= -1 && left <= window), field);
}
