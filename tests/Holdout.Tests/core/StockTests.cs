/*
 * Drives int counts in the player's save to their limits and checks what reaches the disk. The
 * first two tests start just short of int.MaxValue, play a wave and read the file back, so a sum
 * that wrapped would show as a negative number. The last lets a door's hit points fall below zero,
 * then moves that field between the static sets of Stock, so that the same save must report it.
 */
namespace Holdout.Tests;

public sealed class StockTests
{
    /// <summary>What a charging raider does to a door.</summary>
    private const int RamsBlow = 1000;

    [Fact]
    public void A_full_purse_stays_full_through_a_won_wave_and_every_grant_and_is_saved_so()
    {
        // One below the limit, so a pickup of two coins already passes it; the check for more than
        // one coin below proves that the wave put this to the test.
        using var game = TestGame.AtLevel(6, prepare: save => save.CoinNum = int.MaxValue - 1);
        game.WinWave();
        game.Wait(5);
        Assert.True(DataMgr.LevelCoin > 1 || game.Save.NowCoinNum > 1, "The wave left no coins to pick up.");
        Assert.Equal(int.MaxValue, game.Save.CoinNum);

        Reward[] everything =
        [
            new(ItemsType.coin, int.MaxValue), new(ItemsType.gem, int.MaxValue), new(ItemsType.AD, int.MaxValue),
            new(ItemsType.Frozen, int.MaxValue), new(ItemsType.Boom, int.MaxValue),
            Reward.TurretFragments(2, int.MaxValue), Reward.WeaponFragments(3, int.MaxValue),
        ];
        Rewards.Grant(everything);
        // The second grant adds int.MaxValue to counts that are already full, a sum that would
        // wrap to -2 in plain int arithmetic.
        Rewards.Grant(everything);
        DataMgr.SavePlayerData();

        PlayerData saved = game.SaveOnDisk;
        // Fragment ids count from one: turret 2 is read at index 1 and weapon 3 at index 2.
        int[] counts = [saved.CoinNum, saved.DiomandNum, saved.AdNum, saved.Frozen, saved.Boom, saved.GuardBatteryInfos[1].UpGradeNum, saved.WeaponInfos[2].UpGradeNum];
        Assert.All(counts, count => Assert.Equal(int.MaxValue, count));
    }

    [Fact]
    public void Kill_counts_stop_at_the_largest_count_through_a_wave_and_are_saved_so()
    {
        // Two kills reach the limit and a third would pass it, hence the demand for more than two
        // kills below.
        const int nearlyFull = int.MaxValue - 2;
        using var game = TestGame.AtLevel(6, prepare: save => (save.NowKillNum, save.WeaponInfos[0].KillNum) = (nearlyFull, nearlyFull));
        GameManager.Instance.StartPlay();
        game.WaitUntil(() =>
        {
            // The array fixes the targets before the first hit, since hits change the very state
            // that the query filters on.
            foreach (Enemy enemy in game.Enemies.Where(enemy => !enemy.isDead && !enemy.IsInvincible).ToArray()) enemy.Behit(enemy.CurHp, weaponid: 1);
            return !GameManager.Instance.IsWaveRunning;
        }, seconds: 120);
        Assert.True(DataMgr.levelKill > 2, $"Only {DataMgr.levelKill} kills.");
        DataMgr.SavePlayerData();

        PlayerData saved = game.SaveOnDisk;
        Assert.Equal((int.MaxValue, int.MaxValue), (saved.NowKillNum, saved.WeaponInfos[0].KillNum));
    }

    /// <param name="inTrialRun">Whether the game runs as in the random play and the sweep, or as in the other tests.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_number_that_play_takes_below_zero_without_its_line_among_those_that_may_be_is_named_when_the_game_saves_it(bool inTrialRun)
    {
        (Type, string) doorHp = (typeof(DoorInfo), nameof(DoorInfo.DoorHp));
        using TrialRun? run = inTrialRun ? new TrialRun(seed: 1, save => save.PutAtLevel(4)) : null;
        using TestGame? game = inTrialRun ? null : TestGame.AtLevel(4);
        run?.Start();
        Door door = MapManager.Instance._map.Node.FindAllInChildren<Door>().Find(door => door.info!.DoorState)!;
        door.Hit(RamsBlow);
        MapManager.Instance.RecordDoor();
        DataMgr.SavePlayerData();
        run?.Frame();
        Assert.Empty(game?.Errors ?? []);
        Assert.Equal(Door.MaxHp - RamsBlow, Save.DoorInfos.SelectMany(doors => doors).Min(record => record.DoorHp));

        // Remove and Add return true only if the field stood in the first set and not in the
        // second, so this checks the starting state too. The finally block must swap it back,
        // because other tests share these sets.
        Assert.True(Stock.MayBeNegative.Remove(doorHp) && Stock.Counts.Add(doorHp));
        try
        {
            DataMgr.SavePlayerData();
        }
        finally
        {
            (_, _) = (Stock.Counts.Remove(doorHp), Stock.MayBeNegative.Add(doorHp));
        }
        string record = Save.DoorInfos.SelectMany((doors, room) => doors.Select((info, i) => (info, Path: $"DoorInfos[{room}][{i}]")))
            .Single(entry => entry.info == door.info).Path;
        // A trial run throws the fault from its next frame, while a plain game keeps it in its
        // error list.
        string fault = inTrialRun ? Assert.Throws<TrialRun.Faults>(run!.Frame).Message : Assert.Single(game!.TakeErrors());
        Assert.Contains($"{record}.DoorHp: {Door.MaxHp - RamsBlow} against 0", fault, StringComparison.Ordinal);
        Assert.Contains("Stock.MayBeNegative", fault, StringComparison.Ordinal);
    }
}
