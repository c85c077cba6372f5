/*
 * Plays through what happens to the base: rooms are paid for, doors break and are mended, pads and
 * chests respond, and the camera frames it all. Each test starts its own game at a chosen level,
 * some with an edited save, then walks the player or lets time pass. Results are read from the
 * live save, the save on disk or the objects on the map. After a restart the tests look map
 * objects up again instead of using those found before it.
 */
namespace Holdout.Tests;

public class BaseTests
{
    private static UnLockEnv NextPad(TestGame game) => game.OnMap<UnLockEnv>(pad => pad.ID == game.Save.UnlockRoomID + 1);

    [Fact]
    public void A_room_is_bought_in_two_visits_with_a_restart_between()
    {
        // The price is 20: the first visit takes all 12 coins and leaves a debt of 8, and the
        // second takes 8 of 100 and leaves 92. Index 2 in the save's arrays is room 3, since rooms
        // count from one.
        using var game = TestGame.AtLevel(4, openRooms: 2, save => save.CoinNum = 12);
        game.WalkTo(NextPad(game));
        game.Wait(2);
        // The tuple is evaluated from left to right, so the coins are read before the restart, and
        // the debt and the room's state after it.
        Assert.Equal((0, 8, false), (game.Save.CoinNum, game.Restart().Save.RoomNeedNum[2], game.Save.RoomState[2]));

        game.RestartWith(save => save.CoinNum = 100).WalkTo(NextPad(game));
        game.Wait(2);
        Assert.Equal((92, true), (game.SaveOnDisk.CoinNum, game.SaveOnDisk.RoomState[2]));
        game.WalkTo(game.RoomCentre(3));
        Assert.Equal(3, game.Player.StayRoomId);
    }

    [Fact]
    public void Purse_and_debt_agree_at_every_moment_and_a_paid_room_opens_after_a_crash()
    {
        using var game = TestGame.AtLevel(51, prepare: save => save.CoinNum = 1000);
        game.WalkTo(NextPad(game));
        // The room costs 300, so coins less debt start at 1000 - 300 = 700 and stay there only if
        // each payment lowers both together. The wait ends when the debt is zero but the room is
        // not yet open, which is the moment the crash has to hit.
        game.WaitUntil(() =>
        {
            Assert.Equal(700, game.Save.CoinNum - game.Save.RoomNeedNum[1]);
            return game.Save.RoomNeedNum[1] == 0;
        });
        DataMgr.SavePlayerData();
        Assert.False(game.SaveOnDisk.RoomState[1]);

        Assert.True(game.KillAndRestart().Save.RoomState[1]);
    }

    [Fact]
    public void The_last_coin_of_a_large_price_opens_the_room()
    {
        // With 500 coins against a debt of 51 the purse never runs dry, so the room stays shut
        // only if the payments fail to bring the debt to zero.
        using var game = TestGame.AtLevel(51, prepare: save => (save.CoinNum, save.RoomNeedNum[1]) = (500, 51));
        game.WalkTo(NextPad(game));

        game.WaitUntil(() => game.Save.RoomState[1], seconds: 2);
    }

    [Fact]
    public void A_door_loses_its_planks_stays_damaged_over_a_restart_and_is_mended_on_its_pad()
    {
        using TestGame game = TestGame.AtLevel(4).Quieten();
        // With a weapon range of zero the player cannot kill the raider before it has broken the
        // door.
        game.HoldFire();
        Door door = Arena.Spawn(101).Doortarget!;
        // Looks the door up at each call, because after the restart the map holds another one.
        int Standing() => game.OnMap<Door>().Doorobj.Count(group => group.Woods[0].ActiveSelf);
        // Half of the door's full 40, so half of its plank groups should still stand.
        game.WaitUntil(() => door.CurHp == 20, seconds: 40);
        Assert.Equal(door.Doorobj.Count / 2, Standing());
        game.WaitUntil(() => door.IsBroken, seconds: 40);
        GameManager.Instance.AllEnemyDie();
        game.Wait(1);

        game.Restart();
        Assert.Equal((0, 1), (Standing(), MapManager.Instance.CheckDoor()));
        game.WalkTo(game.OnMap<RepairTri>());
        Assert.Equal((door.Doorobj.Count, 0, 40), (Standing(), MapManager.Instance.CheckDoor(), game.OnMap<Door>().CurHp));
    }

    [Fact]
    public void A_door_left_broken_through_many_waves_sinks_below_its_last_blow_and_never_wraps_round_to_whole()
    {
        using TestGame game = TestGame.AtLevel(4, prepare: save =>
            (save.DoorInfos[0][0].DoorHp, save.DoorInfos[0][0].IsBrken) = (int.MinValue + 999, true));
        // One blow of 1000 from int.MinValue + 999 would pass the lowest int by one and wrap to
        // int.MaxValue, a door in perfect health. The health must stop at int.MinValue instead.
        Door door = game.OnMap<Door>(door => door.info == game.Save.DoorInfos[0][0]);
        door.Hit(1000);

        Assert.Equal((int.MinValue, true), (door.CurHp, door.IsBroken));
    }

    [Fact]
    public void Pads_open_their_popups_between_waves_only()
    {
        using var game = TestGame.AtLevel(12, Saves.AllRooms);
        WeaponUpgradeEnv station = game.OnMap<WeaponUpgradeEnv>();
        game.WalkTo(station);
        Assert.Equal((true, Color.Green), (game.IsShown<UIWeaponUpgradePanel>(), station.Bottom!.Color));

        game.WalkTo(game.RoomCentre(2));
        // Quieten starts the wave and then clears its raiders, so the pad is tried during a wave
        // with nobody attacking. Walking off to room 2 first makes this a fresh step onto the pad.
        game.Quieten().WalkTo(station);
        game.Wait(0.5);
        Assert.Equal((false, Color.White), (game.IsShown<UIWeaponUpgradePanel>(), station.Bottom.Color));
    }

    [Theory]
    [InlineData(1, 9, false)]
    [InlineData(1, 11, true)]
    [InlineData(3, 11, false)]
    [InlineData(3, 24 * 60, true)]
    public void A_chest_rests_ten_minutes_and_after_its_third_opening_until_the_next_day(int openings, int minutesAway, bool isBack)
    {
        using var game = TestGame.AtLevel(4, openRooms: 3);
        // Despite its name, OpenTime holds the number of openings; loadingTime is the moment the
        // rest ends, 600 seconds from now. After one opening 9 minutes are too few and 11 enough,
        // but after three, 11 minutes do not help and a full day does.
        TreasureInfo record = game.Save.TreasureInfos[game.OnMap<Treasure>().ID];
        (record.IsOpen, record.OpenTime, record.loadingTime) = (true, openings, GameClock.Now + 600);
        game.Restart(TimeSpan.FromMinutes(minutesAway)).Wait(1.1);

        Assert.Equal(isBack, game.OnMap<Treasure>().Node.LocalScale == Vector3.One);
    }

    [Fact]
    public void The_starter_pad_goes_when_its_offer_has_run_out()
    {
        using var game = TestGame.AtLevel(11);
        StaterEnv pad = game.OnMap<StaterEnv>();
        // The clock jumps while the game runs, so the pad has to notice the end of its offer
        // without a restart.
        game.Clock.Advance(TimeSpan.FromHours(49));
        game.Wait(1.1);

        Assert.Equal((false, false), (pad.IsRunning, game.SaveOnDisk.isStarer));
    }

    [Fact]
    public void The_camera_shows_every_door_of_the_room_and_all_that_stands_nine_units_around()
    {
        using var game = TestGame.AtLevel(Levels.FirstTestLevel);
        Vector3 centre = game.Player.Node.Position;
        // 24 points, 15 degrees apart, make a full circle of radius 9 around the player.
        IEnumerable<Vector3> ring = Enumerable.Range(0, 24)
            .Select(i => centre + Vector3.Transform(new Vector3(0, 0, 9), Rotations.FromEuler(0, i * 15, 0)));

        Assert.All(
            ring.Concat(game.Map.RoomList[0].DoorList.Select(door => door.Node.Position)).Select(Camera.Main!.WorldToScreen),
            point => Assert.True(Screen.SafeArea.Contains(new Vector2(point.X, point.Y))));
    }

    [Fact]
    public void During_a_tour_the_camera_leaves_and_the_joystick_moves_nothing()
    {
        using var game = TestGame.AtLevel(2);
        (Node camera, Vector3 start) = (PlayerCamera.Instance.Node, game.Player.Node.Position);
        Vector3 view = camera.Position;
        DataMgr.RoomUnlock = false;
        PlayerCamera.Instance.MotoNext();
        // The stick is pushed throughout the tour, so an unchanged player position shows that
        // input is ignored, not merely absent.
        for (int frame = 0; frame < 90; frame++) game.Thumb.Push(Vector3.UnitX);
        game.Thumb.Release();
        Assert.Equal((start, PlayerCamera.Instance.MovePos), (game.Player.Node.Position, camera.Position));

        game.Wait(1.1);
        Assert.True(DataMgr.RoomUnlock && Vector3.Distance(view, camera.Position) < 0.01f);
    }
}
