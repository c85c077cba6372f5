/*
 * Steps the gift offer, the skill offer, the patrol and the two chests from RunClocks, which reads
 * the game clock once and skips a feature that is shut. Each handler first looks for a gap with
 * WasAway and closes it with CatchUp, then lets Ticks through once a second to move the clock by
 * Advance. A false from CatchUp or Advance means that the time is up and leaves the clock where it
 * was, so the caller must close the feature or open its next window. Windows and flags live in the
 * save; only the pacing stamps are held here.
 */
namespace Holdout.Game;

// The timed features. Each has a running clock in the save that gains one second for each second of play, so setting the
// device's clock back wins nothing, and that catches up with the game clock after an absence.
public sealed partial class GameManager
{
    public const int GiftWindowSeconds = 12 * 3600;
    public const int PatrolSeconds = 12 * 3600;
    public const int SkillWindowSeconds = 30 * 60;
    public const int RapidPatrolsPerDay = 3;

    private const int AbsenceSeconds = 10;

    // The engine time of each feature's last tick.
    private double TimeNow, TimePayGiftNow, TimeSkillNow, TimeWeaponNow, TimeTowerNow;

    private void MakeClocksDue() => TimeNow = TimePayGiftNow = TimeSkillNow = TimeWeaponNow = TimeTowerNow = EverySecond.Overdue;

    private void RunClocks()
    {
        long now = GameClock.Now;
        if (Save.Level >= GiftLevel) RunGiftWindow(now);
        if (Save.ISSkill) RunSkillWindow(now);
        // The wait for a claim and the daily refill of rapid patrols are stepped in there too, so
        // a full patrol halts them here as well.
        if (!Save.IsHangUpFull) RunPatrol(now);
        if (!Save.IsWeaponChestFree)
        {
            Save.IsWeaponChestFree = RunChest(ref Save.WeaponChestStartTime, Save.WeaponChestEndTime, ref TimeWeaponNow, now);
            // Raised at every call while the chest is waited for, not once a second, and after the
            // flag is set, so listeners also see the call that frees it.
            DataMgr.WeaponAction?.Invoke();
        }
        if (!Save.IsTowerChestFree)
        {
            Save.IsTowerChestFree = RunChest(ref Save.TowerChestStartTime, Save.TowerChestEndTime, ref TimeTowerNow, now);
            DataMgr.TowerAction?.Invoke();
        }
    }

    private void RunGiftWindow(long now)
    {
        bool first = Save.IsOneGift;
        // The two gift windows take turns; the reference lets the same steps below write to
        // whichever one is running.
        ref long clock = ref first ? ref Save.GiftPayTime1 : ref Save.GiftPayTime2;
        long end = first ? Save.GiftPayTime1End : Save.GiftPayTime2End;
        if (WasAway(clock, now))
        {
            if (!CatchUp(ref clock, end, now)) StartGiftWindow(!first, now);
            DataMgr.GiftChange?.Invoke();
        }
        // If the catch-up has just switched windows, clock and end still point at the old one, and
        // advancing it would start a second switch.
        if (Save.IsOneGift != first || !Ticks(ref TimePayGiftNow)) return;
        if (!Advance(ref clock, end)) StartGiftWindow(!first, now);
        DataMgr.GiftChange?.Invoke();
    }

    private void RunSkillWindow(long now)
    {
        if (WasAway(Save.SkillTime, now))
        {
            Save.ISSkill = CatchUp(ref Save.SkillTime, Save.SkillTimeEnd, now);
            DataMgr.SkillChange?.Invoke();
        }
        if (!Save.ISSkill || !Ticks(ref TimeSkillNow)) return;
        Save.ISSkill = Advance(ref Save.SkillTime, Save.SkillTimeEnd);
        DataMgr.SkillChange?.Invoke();
    }

    private void RunPatrol(long now)
    {
        if (WasAway(Save.HangUpStartTime, now))
        {
            // Must come before CatchUp, which overwrites the start of the unpaid stretch. Pay
            // stops at the patrol's end, and the lower bound matters because Advance can leave the
            // clock one second past it, which would give -1.
            EarnPatrolIncome(Math.Max(0, Math.Min(now, Save.HangUpEndTime) - Save.HangUpStartTime));
            if (!CatchUp(ref Save.HangUpStartTime, Save.HangUpEndTime, now)) EndPatrol();
            DataMgr.HangUpChange?.Invoke();
        }
        // A claim that ripens during an absence raises no tip here, unlike one that ripens on a
        // tick below.
        if (WasAway(Save.HangUpClaim, now) && !CatchUp(ref Save.HangUpClaim, Save.HangUpClaimEnd, now)) Save.IsCanClaim = true;
        if (!Ticks(ref TimeNow)) return;

        if (Advance(ref Save.HangUpStartTime, Save.HangUpEndTime)) EarnPatrolIncome(1);
        else EndPatrol();
        if (GameClock.StartsNewDay(ref Save.HangUpDay, now)) Save.HangUpADTime = RapidPatrolsPerDay;
        if (Save.HangUpADTime >= 1) RaisePatrolTip();
        if (!Save.IsCanClaim && !Advance(ref Save.HangUpClaim, Save.HangUpClaimEnd))
        {
            Save.IsCanClaim = true;
            RaisePatrolTip();
        }
        DataMgr.HangUpChange?.Invoke();
    }

    /// <returns>Whether the chest has become free. Only a wait that ends during play raises the shop's red dot.</returns>
    private static bool RunChest(ref long clock, long end, ref double lastTick, long now)
    {
        bool endedWhileAway = WasAway(clock, now) && !CatchUp(ref clock, end, now);
        // Without a tick, or with time left, only the absence decides the answer.
        if (!Ticks(ref lastTick) || Advance(ref clock, end)) return endedWhileAway;
        RaiseShopTip();
        return true;
    }

    public static void StartGiftWindow(bool first) => StartGiftWindow(first, GameClock.Now);

    private static void StartGiftWindow(bool first, long now)
    {
        Save.IsOneGift = first;
        if (first) (Save.GiftPayTime1, Save.GiftPayTime1End) = GameClock.WindowFrom(now, GiftWindowSeconds);
        else (Save.GiftPayTime2, Save.GiftPayTime2End) = GameClock.WindowFrom(now, GiftWindowSeconds);
    }

    private static void OfferSkillPack()
    {
        UIManager.Instance.ShowPanel(PanelType.UIBuySkillPanel);
        // A running offer keeps its end, however often the panel is shown again.
        if (Save.ISSkill) return;
        Save.ISSkill = true;
        (Save.SkillTime, Save.SkillTimeEnd) = GameClock.WindowFromNow(SkillWindowSeconds);
    }

    private static void StartPatrol()
    {
        Save.IsHangUpFull = false;
        (Save.HangUpStartTime, Save.HangUpEndTime) = GameClock.WindowFromNow(PatrolSeconds);
        RaisePatrolTip();
    }

    private static void EndPatrol()
    {
        // This flag keeps RunClocks out of RunPatrol until StartPatrol clears it.
        Save.IsHangUpFull = true;
        RaisePatrolTip();
    }

    // The table gives coins for a minute and diamonds for ten.
    private static void EarnPatrolIncome(long seconds)
    {
        Save.HangUpCoin += (float)(Levels.PatrolRates.coin * seconds / 60);
        Save.HangUpGem += (float)(Levels.PatrolRates.gem * seconds / 600);
    }

    /// <summary>
    /// With now at 1000, a clock at 990 counts as present and one at 989 as away. A clock ahead of
    /// now gives a negative gap, so it just goes on ticking.
    /// </summary>
    private static bool WasAway(long clock, long now) => now - clock > AbsenceSeconds;

    /// <returns>Whether the feature still runs.</returns>
    private static bool CatchUp(ref long clock, long end, long now)
    {
        // Reaching the end exactly still counts as running. With an end of 100, Advance takes 99
        // to 100 and 100 to 101, and only the next tick returns false.
        if (end < now) return false;
        clock = now;
        return true;
    }

    /// <returns>Whether the feature still runs.</returns>
    private static bool Advance(ref long clock, long end) => CatchUp(ref clock, end + 1, clock + 1);

    private static bool Ticks(ref double lastTick) => EverySecond.IsDue(ref lastTick);
}
