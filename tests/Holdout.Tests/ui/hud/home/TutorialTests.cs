/*
 * Plays the opening lessons as a newcomer would and checks that Go is held back while a lesson is
 * due and comes back afterwards. Steps is the shared script: one test plays it whole, others play
 * it up to a named step with PlayThrough and then restart, wait or close the panels. After a
 * restart, FollowHintsToGo no longer uses the script but goes wherever the HUD's hint points. The
 * remaining tests start at a later level with TestGame.AtLevel to try single conditions, such as
 * too few coins or no damaged door.
 */
namespace Holdout.Tests;

public class TutorialTests
{
    /// <summary>
    /// How long the tests let a tour to a lesson's pad run before they look for its hint or for Go.
    /// </summary>
    private const double TourSeconds = 2.6;

    /// <summary>Longer than a player might be made to wait for Go without a lesson's pad, had he to wait at all.</summary>
    private const double LongWhile = 45;

    /// <summary>
    /// Each step continues from the state the one before it left, so the order matters. The names
    /// also serve as test cases and photograph names, and The_player_can_go_on_after_a_restart
    /// picks the guide it expects by them.
    /// </summary>
    private static readonly (string Name, Action<TestGame> Play)[] Steps =
    [
        ("move", game => Assert.True(game.Hud.Figer.IsRunning && !game.Hud.Go.IsRunning)),
        ("go", game =>
        {
            TakeAStep(game);
            Assert.True(game.Hud.Arrow.IsRunning);
        }),
        ("fight", game =>
        {
            game.PressGo();
            game.Wait(3);
        }),
        ("won", game =>
        {
            // Set before the win so that the room can be paid for when its lesson begins; with
            // only 2 coins Go would return without the purchase.
            game.Save.CoinNum = 15;
            game.WinWave();
            game.Wait(0.5);
        }),
        ("room-tour", game => game.Wait(2.5)),
        ("room", game =>
        {
            // This is 5.6 seconds after the win (0.5 + 2.5 + 2.6), past the 1.7 of the result and
            // the 2.6 of the tour. The step before stops at 3 seconds, while the tour is still on.
            game.Wait(TourSeconds);
            AssertHeldFor(game, "buy a room");
        }),
        ("station", game =>
        {
            game.WalkTo(game.OnMap<UnLockEnv>(pad => pad.ID == 1));
            game.WaitUntil(() => game.Save.RoomState[1]);
            game.Wait(0.5);
            AssertHeldFor(game, "station");
        }),
        ("upgrade", game =>
        {
            game.WalkTo(game.OnMap<WeaponUpgradeEnv>());
            game.Wait(0.5);
        }),
        ("second-go", game =>
        {
            // The step before ends with the station's panel open and nothing bought, so that a
            // restart at that point is tried too.
            Upgrade(game);
            Assert.True(game.Hud.Arrow.IsRunning);
        }),
        ("door-tour", game =>
        {
            game.PressGo();
            // The door has to be damaged before the win, or there would be no repair to teach.
            game.DamageDoors(1);
            game.WinWave();
            game.Wait(HudPlay.ResultSeconds + 1);
        }),
        ("door", game =>
        {
            game.Wait(TourSeconds);
            AssertHeldFor(game, "repair");
        }),
        ("third-go", game =>
        {
            game.WalkTo(game.OnMap<RepairTri>());
            game.Wait(0.5);
            Assert.True(game.Hud.Arrow.IsRunning);
        }),
    ];

    public static TheoryData<string> StepNames => [.. Steps.Select(step => step.Name)];

    [Fact]
    public void A_newcomer_is_led_from_the_first_step_to_the_third_level()
    {
        using var game = new TestGame();
        foreach ((string name, Action<TestGame> play) in Steps)
        {
            play(game);
            game.Photograph("hud-tutorial-" + name);
        }

        game.PressGo();
        // Two waves won, one attack upgrade bought and no door left to repair.
        Assert.Equal((3, 2, 0), (game.Save.Level, game.Save.CurAttackLevel, MapManager.Instance.CheckDoor()));
    }

    [Theory]
    [MemberData(nameof(StepNames))]
    public void The_player_can_go_on_after_a_restart(string lastStep)
    {
        using var game = new TestGame();
        PlayThrough(game, lastStep);
        game.Restart().Wait(0.5);

        TakeAStep(game);
        Assert.True(game.Hud.Hint.IsRunning);
        // Guide1 belongs to the room lesson and Guide3 to the door lesson, and each must be off
        // after any other step. Guide2 is checked only after "station"; the other steps say
        // nothing about it.
        Assert.Equal(lastStep is "won" or "room-tour" or "room", game.Map.Guide1!.ActiveSelf);
        Assert.Equal(lastStep is "door-tour" or "door", game.Map.Guide3!.ActiveSelf);
        if (lastStep == "station") Assert.True(game.Map.Guide2!.ActiveSelf);
        FollowHintsToGo(game);
        game.PressGo();
        Assert.False(game.Map.Guide1.ActiveSelf || game.Map.Guide3.ActiveSelf);
    }

    [Theory]
    [InlineData("room", "buy a room")]
    [InlineData("station", "station")]
    [InlineData("door", "repair")]
    public void Go_waits_for_a_lesson_however_long_the_player_leaves_it_alike_in_play_and_after_a_restart(string step, string hint)
    {
        using var game = new TestGame();
        PlayThrough(game, step);
        game.Wait(LongWhile);
        AssertHeldFor(game, hint);

        game.Restart().Wait(LongWhile);
        AssertHeldFor(game, hint);
        // Shows that the lesson can still be finished after the long wait, not merely that its
        // hint is still up.
        FollowHintsToGo(game);
    }

    [Fact]
    public void Go_comes_back_when_the_room_cannot_be_paid_for()
    {
        using var game = TestGame.AtLevel(1);
        game.PressGo();
        game.WinWave();
        game.Wait(HudPlay.ResultSeconds);
        // Lowered only after the result, so that coins won in the wave cannot help to pay for the
        // room. PressGo then checks that the wave really starts.
        game.Save.CoinNum = 2;
        game.Wait(TourSeconds);

        game.PressGo();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_pad_serves_a_player_who_stood_on_it_all_through_its_tour(int level)
    {
        using var game = TestGame.AtLevel(level, openRooms: level, save => save.CoinNum = 5);
        game.PressGo();
        game.DamageDoors(1);
        game.WinWave();
        Component pad = level == 1 ? game.OnMap<UnLockEnv>(room => room.ID == 1) : game.OnMap<RepairTri>();
        // He is put on the pad straight after the win and never moves again, so the pad must serve
        // him without his stepping onto it anew. Level 1 tries the room's pad and level 2 the
        // repair pad, which is why a door was damaged.
        game.Player.Node.Position = pad.Node.Position;

        game.WaitUntil(() => level == 1 ? game.Save.RoomState[1] : MapManager.Instance.CheckDoor() == 0);
    }

    [Fact]
    public void Closing_the_station_during_its_guide_holds_neither_the_joystick_nor_go()
    {
        using var game = new TestGame();
        PlayThrough(game, "upgrade");
        // "upgrade" ends with the station's panel open, so this closes it with nothing bought.
        // TakeAStep and PressGo then check the joystick and Go themselves.
        UIManager.Instance.CloseAllUI();
        game.Open<UIHomePanel>();

        TakeAStep(game);
        game.PressGo();
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    public void Go_waits_for_a_repair_only_if_a_door_is_damaged(bool isWon, int damaged)
    {
        using var game = TestGame.AtLevel(2, openRooms: 2);
        game.PressGo();
        game.DamageDoors(damaged);
        if (isWon)
        {
            game.WinWave();
        }
        else
        {
            game.LoseWave();
            game.Decline();
        }
        game.Wait(HudPlay.ResultSeconds + TourSeconds);

        Assert.Equal(damaged == 0, game.Hud.Go.IsRunning);
        // Holds in all three cases, even where there was nothing to repair.
        Assert.True(DataMgr.DoorRepair);
        if (damaged > 0) game.WalkTo(game.OnMap<RepairTri>());
        game.PressGo();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_door_lesson_leads_to_a_damaged_door_when_the_first_is_whole_or_gone(bool isGone)
    {
        using var game = TestGame.AtLevel(2, openRooms: 3);
        game.PressGo();
        List<Door> doors = game.Map.Node.FindAllInChildren<Door>();
        // Only the last door is hit at first, so a lesson that simply took the first door would
        // lead to a whole one.
        doors[^1].Hit(1);
        if (isGone) doors[0].Hit(1);
        game.WinWave();
        game.Wait(HudPlay.ResultSeconds + TourSeconds);
        // Opening this room takes the first door away after the lesson has begun, so the guide
        // must end at the last door even though the first was damaged as well.
        if (isGone) game.OnMap<UnLockEnv>(pad => pad.ID == 3).LateUnlock();
        game.Wait(0.5);

        Assert.Equal(isGone, !doors[0].IsRunning);
        Assert.True(Vector3.Distance(doors[^1].RepairTri.Position, game.Map.DoorFoot!.Position) < 0.1f);
        game.Thumb.WalkTo(game.Hud.Hint.Destination!.Position);
        game.PressGo();
    }

    private static void PlayThrough(TestGame game, string lastStep)
    {
        // The + 1 includes the named step: "room" is at index 5, so Steps[..6] is played. An
        // unknown name gives -1 and plays nothing.
        foreach (var step in Steps[..(Array.FindIndex(Steps, step => step.Name == lastStep) + 1)]) step.Play(game);
    }

    /// <summary>Goes where the hints point, and does what is asked there, until Go shows.</summary>
    private static void FollowHintsToGo(TestGame game)
    {
        for (int lessons = 0; !game.Hud.Go.IsRunning; lessons++)
        {
            // Three lessons may be followed; if Go is still missing after them, the test fails
            // instead of looping on.
            Assert.True(lessons < 3 && game.Hud.Hint is { IsRunning: true, Destination: not null }, "Go is held back, and no hint leads on.");
            Node place = game.Hud.Hint.Destination!;
            // The hint gives only a place, so the active lesson pad nearest to it is taken as the
            // one meant.
            game.WalkTo(LessonPads(game).MinBy(pad => Vector3.Distance(pad.Node.Position, place.Position))!);
            // A pad's work shows in Go appearing or the hint moving on, but the station only opens
            // its panel, where the upgrade still has to be bought.
            game.WaitUntil(() => game.Hud.Go.IsRunning || game.Hud.Hint.Destination != place || game.IsShown<UIWeaponUpgradePanel>(), seconds: 5);
            if (game.IsShown<UIWeaponUpgradePanel>()) Upgrade(game);
            game.Wait(0.5);
        }
    }

    private static IEnumerable<Component> LessonPads(TestGame game) =>
        ((IEnumerable<Component>)[.. game.Map.Node.FindAllInChildren<WeaponUpgradeEnv>(), .. game.Map.Node.FindAllInChildren<UnLockEnv>(),
            .. game.Map.Node.FindAllInChildren<RepairTri>()]).Where(pad => pad.Node.ActiveInHierarchy);

    private static void TakeAStep(TestGame game)
    {
        Vector3 before = game.Player.Node.Position;
        // A drag of 100 units to the right; if the hero has moved no more than 0.1 afterwards, the
        // joystick counts as held.
        game.Drag(new Vector2(540, 700), new Vector2(640, 700));
        Assert.True(Vector3.Distance(before, game.Player.Node.Position) > 0.1f, "The joystick is held.");
    }

    /// <summary>
    /// The station's panel must already be open, as after walking onto its pad.
    /// </summary>
    private static void Upgrade(TestGame game)
    {
        game.Press(game.Panel<UIWeaponUpgradePanel>().Attackbtn);
        game.Wait(0.5);
    }

    /// <summary>
    /// Being held back means both that Go is hidden and that a hint with these words is up, so the
    /// player is not left without direction.
    /// </summary>
    private static void AssertHeldFor(TestGame game, string hint)
    {
        Assert.False(game.Hud.Go.IsRunning);
        Assert.True(game.Hud.Hint.IsRunning);
        Assert.Contains(hint, game.Hud.Hint.Text.Value);
    }
}
