/*
 * Follows a level from its start to a win, a loss, a revival or a change of map, and checks what
 * the save, the panels and the map hold afterwards. The tests drive GameManager and MapManager
 * directly, and TestGame's WinWave and LoseWave bring a wave to its end. What must outlast the
 * session is read from SaveOnDisk or after a restart, as the save in memory alone would not prove
 * that it was written. Several tests act in the moment between two states, so the order of their
 * calls is what they test.
 */
using System.Globalization;

namespace Holdout.Tests;

public class LevelFlowTests
{
    /// <summary>
    /// Looked up at each use, so that it is the manager of the game the test has just opened.
    /// </summary>
    private static GameManager Flow => GameManager.Instance;

    [Fact]
    public void A_wave_fought_with_the_joystick_is_won_and_its_loot_is_credited()
    {
        using var game = TestGame.AtLevel(1);
        Flow.StartPlay();
        game.Fight();
        // Time for the last loot to come in and the level to close.
        game.Wait(4);

        Assert.Equal((2, GameState.UnStart), (game.SaveOnDisk.Level, DataMgr.gameState));
        // Thirteen kills, all by the first weapon, at two coins each make 26.
        Assert.Equal((13, 13, 26), (game.Save.NowKillNum, game.Save.WeaponInfos[0].KillNum, game.Save.NowCoinNum));
        Assert.Empty(MapManager.Instance.Node.FindAllInChildren<Pickup>());
        Assert.Equal(1, game.SaveOnDisk.EnterHightestLevel);
        Assert.InRange(game.SaveOnDisk.LastLevelCoin, 1, 26);
    }

    [Fact]
    public void A_lost_wave_goes_on_after_a_revival_and_starts_over_when_given_up()
    {
        using var game = TestGame.AtLevel(9);
        Flow.StartPlay();
        game.WaitUntil(() => game.Player.IsDead, seconds: 60);
        Assert.True(game.IsShown<UIFailPanel>());
        // Enemies that are dead but still listed are left out, because the kill count has them
        // already.
        int spawned = game.Enemies.Count(enemy => !enemy.isDead) + DataMgr.enemyKillCount;
        game.Wait(3);
        // Three seconds on the sum must be unchanged: no new enemy comes while the wave is lost.
        // The whole list is counted now, the dead having left it.
        Assert.Equal(spawned, game.Enemies.Count + DataMgr.enemyKillCount);

        // Taken before the revival, which is to kill just these. Assert.All passes on an empty
        // list, so the list is checked for that too.
        List<Enemy> inside = game.Enemies.FindAll(enemy => enemy.StayRoomId == 1);
        Flow.Revive();
        Assert.NotEmpty(inside);
        Assert.All(inside, enemy => Assert.True(enemy.isDead));
        Assert.Equal(game.Player.maxHp, game.Player.curHp);

        game.WaitUntil(() => game.Player.IsDead, seconds: 60);
        // Giving up keeps level 9, brings the player back to life and clears the enemies; the next
        // start counts its kills from zero.
        Flow.FinishLv();
        Assert.Equal((9, false), (game.Save.Level, game.Player.IsDead));
        Assert.Empty(game.Enemies);

        Flow.StartPlay();
        Assert.Equal((0, 80), (DataMgr.enemyKillCount, DataMgr.maxEnemyCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Loot_still_about_when_a_level_ends_is_saved_before_the_bar_shows_it(bool isLoss)
    {
        using var game = TestGame.AtLevel(isLoss ? 9 : 10, Saves.AllRooms, save => (save.CoinNum, save.DiomandNum) = (1000, 5));
        Flow.StartPlay();
        game.Frames();
        // The middle of the last room, with room numbers counting from one, so that the loot is
        // still on its way when the level ends.
        Vector3 far = game.RoomCentre(game.Map.RoomList.Count);
        Coin.Drop(far, far, 2602, IsOut: false);
        Diamond.Drop(far, far, IsOut: false);
        if (isLoss)
        {
            game.LoseWave();
            game.Press(game.Panel<UIFailPanel>().Thank);
            game.WaitUntil(() => DataMgr.gameState == GameState.UnStart, seconds: 1);
        }
        else
        {
            game.WinWave();
            Assert.True(game.IsShown<UIFinishPanel>());
        }

        // Read at once, before the loot arrives. The drops alone make 3602 coins and 6 diamonds;
        // the wave's own loot may add to that, hence the lower bounds.
        PlayerData onDisk = game.SaveOnDisk;
        Assert.True(onDisk.CoinNum >= 1000 + 2602 && onDisk.DiomandNum >= 6, $"{onDisk.CoinNum} coins, {onDisk.DiomandNum} diamonds");
        // Shows that the save ran ahead of the loot; with nothing left to collect, the check above
        // would prove little.
        Assert.NotEmpty(MapManager.Instance.Node.FindAllInChildren<Pickup>());
        game.WaitUntil(() =>
        {
            // Checked each time the condition is asked, so the bar may never show more than is
            // already saved, not even for a moment.
            Assert.InRange(int.Parse(UIMainPanel.Instance.Coin.Value, CultureInfo.InvariantCulture), 0, onDisk.CoinNum);
            Assert.InRange(int.Parse(UIMainPanel.Instance.Gem.Value, CultureInfo.InvariantCulture), 0, onDisk.DiomandNum);
            return MapManager.Instance.Node.FindAllInChildren<Pickup>().Count == 0;
        }, seconds: 10);
        Assert.Equal(isLoss, !game.IsShown<UIFinishPanel>());
        (string, string) bar = (UIMainPanel.Instance.Coin.Value, UIMainPanel.Instance.Gem.Value);

        // No orderly end, so the balance and the bar can only come from what was on disk.
        game.KillAndRestart();
        Assert.Equal((onDisk.CoinNum, onDisk.DiomandNum), (game.Save.CoinNum, game.Save.DiomandNum));
        Assert.Equal(bar, (UIMainPanel.Instance.Coin.Value, UIMainPanel.Instance.Gem.Value));
    }

    /// <summary>The enemies fall all over the base, so that much of their loot is still far off when the summary is made.</summary>
    [Theory]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(21)]
    public void The_coin_summary_of_a_win_is_all_that_the_level_credited(int level)
    {
        using var game = TestGame.AtLevel(level, Saves.AllRooms);
        int before = game.Save.CoinNum;
        game.WinWave();
        // Long enough for loot from the far rooms to come in, as the summary must match the final
        // balance.
        game.Wait(8);

        Assert.Equal(level + 1, game.Save.Level);
        Assert.Empty(MapManager.Instance.Node.FindAllInChildren<Pickup>());
        Assert.Equal($"+{game.Save.CoinNum - before}", game.Panel<UIHomePanel>().LvCoinNum.Value);
    }

    [Fact]
    public void Nothing_hurts_the_player_once_the_wave_is_won()
    {
        using TestGame game = Arena.Open();
        // One health left, so a single hit that counted would kill him. He is hit both at the
        // moment of the win and a second later.
        game.Player.curHp = 1;
        Flow.AllEnemyDie();
        game.Player.BeHit();
        game.Wait(1);
        game.Player.BeHit();

        Assert.Equal((false, Levels.FirstTestLevel + 1), (game.Player.IsDead, game.Save.Level));
    }

    [Fact]
    public void A_last_kill_after_the_players_death_wins_only_on_revival()
    {
        using TestGame game = Arena.Open();
        game.LoseWave();
        // The last enemy falls with the player already dead: the level must stay lost, and the win
        // must wait for the revival.
        Flow.AllEnemyDie();
        game.Wait(1);
        Assert.Equal(GameState.Level_Lose, DataMgr.gameState);

        Flow.Revive();
        game.Wait(1);
        Assert.Equal(Levels.FirstTestLevel + 1, game.Save.Level);
    }

    [Theory]
    [InlineData(124, 125)]
    [InlineData(1510, 1510)]
    [InlineData(10100, 10100)]
    public void Levels_that_count_more_enemies_than_they_list_are_won_and_the_last_one_stays(int level, int next)
    {
        using var game = TestGame.AtLevel(level);
        game.WinWave();

        // The level is read after a restart, which shows that it was saved and not only counted up
        // in memory.
        Assert.Equal(next, game.Restart().Save.Level);
    }

    [Fact]
    public void A_boss_level_closes_in_a_red_fog_until_it_is_over()
    {
        using var game = TestGame.AtLevel(5);
        // The same fog object is looked at before and after, so the level has to change it in
        // place and put it back.
        Fog fog = game.World.Graphics.Fog;
        Flow.StartPlay();
        game.Wait(1);
        Assert.Equal((Color.Red, 50), (fog.Color, fog.End));

        game.WinWave();
        Assert.Equal((Color.White, 60), (fog.Color, fog.End));
    }

    [Fact]
    public void A_trial_weapon_fights_at_the_equipped_weapons_level_and_goes_back_at_the_levels_end()
    {
        using var game = TestGame.AtLevel(6, prepare: save => save.Arm(weapon: 1, level: 7));
        (DataMgr.IsTryWeapon, DataMgr.TryWeaponID) = (true, 3);
        game.Player.UpdataWeapon();
        // The key is the weapon times a thousand plus the level: trial weapon 3 at the equipped
        // weapon's level 7 gives 3007.
        Assert.Equal((int)WeaponUpgradeConfig.list[3007].Attack, game.Player.Weapon._weapon!.bulletInfo.damage);

        game.WinWave();
        Assert.IsType<CarbineWeapon>(game.Player.Weapon._weapon);
    }

    [Fact]
    public void A_map_that_comes_back_in_a_later_world_starts_fresh()
    {
        using var game = TestGame.AtLevel(30, Saves.AllRooms, save => save.BuildTurrets(level: 1, 1));
        // The broken door and the turret are the traces that must be gone when the map comes back.
        game.OnMap<Door>().Hit(1000);
        // Goes away to map 3 and then on to map 2. Number and flag are set before NextMap, which
        // acts on them.
        foreach (int map in (int[])[3, 2])
        {
            (game.Save.MapNum, game.Save.IsLoadMap) = (map, true);
            MapManager.Instance.NextMap();
        }

        Assert.Single(game.Map.Node.FindAllInChildren<Room>());
        Assert.Empty(MapManager.Instance.guardList);
        Assert.False(game.OnMap<Door>().IsWorst);
        Assert.Equal(40, game.OnMap<UnLockEnv>(pad => pad.ID == 1).NeedNum);
    }

    [Fact]
    public void The_popup_of_the_pad_under_the_player_goes_with_the_finished_world()
    {
        using var game = TestGame.AtLevel(10, Saves.AllRooms);
        DataMgr.IsNextMapShow = true;
        // He stays on the pad, so the popup is still open when its map is taken away.
        game.WalkTo(game.OnMap<GuardUpgradeEnv>());
        Assert.True(game.IsShown<UIGuardPanel>());

        (game.Save.MapNum, game.Save.IsLoadMap) = (2, true);
        MapManager.Instance.NextMap();
        game.Wait(0.5);

        Assert.False(game.IsShown<UIGuardPanel>());
    }

    [Fact]
    public void A_save_caught_between_two_worlds_loads_the_new_one_afresh()
    {
        using var game = TestGame.AtLevel(50, Saves.AllRooms);
        // Only the level changes; the rooms in the save are still the open ones of map 3. Starting
        // afresh leaves one room open.
        game.RestartWith(save => save.Level = 51);

        Assert.Equal((4, 1), (game.Save.MapNum, game.Save.RoomState.Count(isOpen => isOpen)));
        Assert.Contains("The saved rooms are those of map 3, and level 51 is played on map 4: its rooms start afresh.", game.Lines);
    }

    [Fact]
    public void Saved_rooms_that_do_not_fit_the_map_start_afresh_and_the_log_says_so()
    {
        using var game = TestGame.AtLevel(50, Saves.AllRooms);
        int rooms = game.Save.RoomState.Count;
        game.RestartWith(save =>
        {
            // Both lists lose an entry, so they agree with each other and only their length
            // against the map is wrong.
            save.RoomState.RemoveAt(0);
            save.RoomNeedNum.RemoveAt(0);
        });

        Assert.Equal((rooms, 1), (game.Save.RoomState.Count, game.Save.RoomState.Count(isOpen => isOpen)));
        Assert.Contains($"The save holds {rooms - 1} rooms, and map 3 has {rooms}: its rooms start afresh.", game.Lines);
    }
}
