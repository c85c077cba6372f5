namespace Holdout.Tests;

public class StandingOnPadsTests
{
    /// <summary>Enough of the second map for one pad of every kind.</summary>
    private const int OpenRooms = 8;

    /// <summary>The pad of the third room, which has nothing on the camera's side of it.</summary>
    private const int RoomPadOpenRooms = 2;
    private const int Coins = 100;
    private const float LongestApproach = 4.5f;

    /// <summary>Half the side of a pad's mark at scale 1.</summary>
    private const float MarkHalfSide = 1.15f;

    /// <summary>Every kind of pad, found where it has something to do, and how it is seen to answer.</summary>
    private static readonly Dictionary<string, (Func<TestGame, Component> Find, Func<TestGame, Component, bool> Answered)> Kinds = new()
    {
        ["weapon station"] = (game => game.OnMap<WeaponUpgradeEnv>(), IsOccupied),
        ["hero station"] = (game => game.OnMap<PlayerUpgradeEnv>(), IsOccupied),
        ["starter offer"] = (game => game.OnMap<StaterEnv>(), IsOccupied),
        ["vip offer"] = (game => game.OnMap<VipEnv>(), IsOccupied),
        ["chest"] = (game => game.OnMap<Treasure>(), IsOccupied),
        ["weapon trial"] = (game => game.OnMap<WeaponTryEnv>(), IsOccupied),
        ["turret slot"] = (game => game.OnMap<GuardUpgradeEnv>(), IsOccupied),
        ["fence"] = (game => game.OnMap<FenceTri>(), IsOccupied),
        ["hire"] = (game => game.OnMap<MerTri>(), (_, pad) => ((MerTri)pad).image.Color == Color.Green),
        ["repair"] = (DamageADoorFacingTheCamera, (_, pad) => !((RepairTri)pad).Door.IsWorst),
        ["room"] = (game => game.OnMap<UnLockEnv>(pad => pad.ID == RoomPadOpenRooms), (game, _) => game.Save.CoinNum < Coins),
        ["lesson room"] = (game => game.OnMap<UnLockEnv>(pad => pad.ID == 1), (game, _) => game.Save.CoinNum < Coins),
    };

    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void A_pad_answers_as_soon_as_the_heros_legs_are_seen_over_its_mark(string kind)
    {
        (int level, int openRooms) = kind switch { "room" => (12, RoomPadOpenRooms), "lesson room" => (2, 1), _ => (12, OpenRooms) };
        using var game = TestGame.AtLevel(level, openRooms, save => save.CoinNum = Coins);
        (Func<TestGame, Component> find, Func<TestGame, Component, bool> answered) = Kinds[kind];
        Component pad = find(game);
        Vector3 middle = pad.Node.Position;

        float shortBy = WalkUpFromTheCamerasSide(game, middle, MarkHalfSide * pad.Node.WorldScale.X);
        game.WaitUntil(() => answered(game, pad), seconds: 1, $"the {kind} pad at {middle} answering with the feet {shortBy} short");
        Assert.Equal(Color.Green, Mark(pad)!.Color);
    }

    public static TheoryData<string> CaptionedKindNames => [.. Kinds.Keys.Where(kind => !kind.Contains("room", StringComparison.Ordinal))];

    /// <summary>
    /// The rooms are bought in play, as a player buys them, and the hero walks by the keys onto the words where they reach past
    /// the mark, from the side and from the camera's side, and again after he closed the pad's popup and stepped off.
    /// </summary>
    [Theory]
    [MemberData(nameof(CaptionedKindNames))]
    public void A_pad_answers_with_the_feet_on_any_part_of_its_words_from_either_side(string kind)
    {
        using var game = TestGame.AtLevel(12, prepare: save => save.CoinNum = Coins);
        for (int open = 2; open <= OpenRooms; open++) game.Map.Node.FindAllInChildren<UnLockEnv>().Single(pad => pad.ID == open - 1).LateUnlock();
        game.Wait(0.3);
        (Func<TestGame, Component> find, Func<TestGame, Component, bool> answered) = Kinds[kind];
        Component pad = find(game);
        game.Frames(2);
        PadFooting footing = pad.Get<PadFooting>();
        FloorBox mark = footing.Mark, words = PadLabelTests.Caption(footing)?.Floor ?? throw new InvalidOperationException($"The {kind} pad has no words.");
        game.Thumb.Keys = Thumb.Letters;

        // The words' ends, or their middle where they keep within the mark, each approached from outside.
        List<(Vector2 Spot, Vector2 From)> approaches = [];
        float middle = (words.Min.Y + words.Max.Y) / 2;
        foreach ((float end, float edge, float side) in new[] { (words.Max.X, mark.Max.X, 1f), (words.Min.X, mark.Min.X, -1f) })
        {
            if ((end - edge) * side < 0.2f) continue;
            var spot = new Vector2((end + edge) / 2, middle);
            approaches.Add((spot, new Vector2(side, 0)));
            approaches.Add((spot, new Vector2(0, -1)));
        }
        approaches.Add((new Vector2(words.Min.X + words.HalfSize.X, middle), new Vector2(0, -1)));

        // The hire and the repair are done once.
        bool isPopupPad = pad is Pad;
        int walks = 0;
        foreach ((Vector2 spot, Vector2 from) in isPopupPad ? approaches : approaches.Take(1))
        {
            Vector3 feet = new(spot.X, 0, spot.Y);
            if (StartOff(feet, new Vector3(from.X, 0, from.Y)) is not { } start) continue;
            walks++;
            for (int visit = 0; visit < (isPopupPad ? 2 : 1); visit++)
            {
                game.Player.Node.Position = start;
                game.Frames(3);
                Assert.False(answered(game, pad), $"The {kind} pad answers to the feet at {start}, off it.");
                for (int frame = 0; frame < 120 && Vector3.Distance(game.Player.Node.Position, feet) > 0.1f; frame++)
                    game.Thumb.Push(Vector3.Normalize(feet - game.Player.Node.Position));
                game.Thumb.Release();
                game.Frames(5);
                Assert.True(answered(game, pad),
                    $"The {kind} pad is silent under the feet on its words at {game.Player.Node.Position}, from {from} at {start} to {feet}, visit {visit + 1}: mark {mark} words {words}, felt {footing.Felt}.");

                // He closes the popup where he stands, and steps off.
                game.PressKeys(Key.Escape);
                game.Frames(5);
            }
            if (!isPopupPad) break;
        }
        Assert.True(walks > 0, $"No way onto the words of the {kind} pad: {words}");
    }

    /// <summary>Where to begin a walk onto a spot from one way: well off the pad, in the same room; none where a wall is in the way.</summary>
    private static Vector3? StartOff(Vector3 spot, Vector3 way)
    {
        Room room = Room.Under(spot)!;
        foreach (float distance in new[] { 2.5f, 2f, 1.5f, 1.2f })
        {
            Vector3 start = spot + way * distance;
            if (Floor.IsFree(start) && Room.Under(start) == room && !Physics.Raycast(spot.WithY(1), way, distance, Masks.RayWall | Masks.Door, out _))
                return start;
        }
        return null;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pad_answers_with_the_feet_on_its_mark_or_as_far_short_of_it_as_the_legs_are_seen_and_not_beyond(bool isRoomPad)
    {
        using var game = TestGame.AtLevel(12, RoomPadOpenRooms);
        Component pad = isRoomPad ? game.OnMap<UnLockEnv>(pad => pad.ID == RoomPadOpenRooms) : game.OnMap<WeaponUpgradeEnv>();
        float half = pad.Node.WorldScale.X * MarkHalfSide - 0.05f;

        // The camera looks north, so the legs are seen that far north of the feet. East, the words may reach past the mark.
        float legs = PlayerCamera.Instance.LegsReach.Y;
        float east = MathF.Max(half, (PadLabelTests.Caption(pad.Get<PadFooting>())?.Floor.Max.X ?? 0) - pad.Node.Position.X);
        (float, float, bool)[] spots =
            [(-half, -half, true), (half, half, true), (east + 0.7f, 0, false), (-half, -half - legs + 0.1f, true), (0, -half - legs - 0.7f, false)];
        foreach ((float x, float z, bool isFelt) in spots)
        {
            // One coin at a time, so that the room stays for the next spot.
            (game.Save.CoinNum, int owed) = (1, game.Save.RoomNeedNum[RoomPadOpenRooms]);
            game.Player.Node.Position = pad.Node.Position + new Vector3(x, 0, z);
            game.Frames(10);
            bool isAnswered = isRoomPad ? game.Save.RoomNeedNum[RoomPadOpenRooms] < owed : ((Pad)pad).IsOccupied;
            Assert.True(isFelt == isAnswered, $"Feet at ({x}, {z}) from the middle of the {pad.Node.Name}: answered {isAnswered}.");
            game.Player.Node.Position = game.RoomCentre(1);
            game.Frames(10);
        }
    }

    [Theory]
    [MemberData(nameof(Unlocking.LastLevels), MemberType = typeof(Unlocking))]
    public void No_step_is_felt_by_two_pads_and_no_pad_feels_through_a_wall_at_any_stage_of_unlocking(int level)
    {
        using var game = TestGame.AtLevel(level);
        float foot = game.Player.Get<CapsuleCollider>().Radius;
        List<string> faults = [];
        game.ThroughEveryStage(open =>
        {
            List<PadFooting> pads = game.Pads();
            foreach ((PadFooting first, int index) in pads.Select((pad, index) => (pad, index)))
            {
                foreach (PadFooting second in pads.Skip(index + 1).Where(second => first.Felt.Grown(foot).Overlaps(second.Felt.Grown(foot))))
                    faults.Add($"{open} open: one step on {first.Node.Path} and {second.Node.Path}");
                if (Unlocking.FloorUnder(first.Node.Position) is not { } floor) continue;
                if (Vector2.Min(first.Felt.Min, floor.Min) != floor.Min || Vector2.Max(first.Felt.Max, floor.Max) != floor.Max)
                    faults.Add($"{open} open: {first.Node.Path} feels beyond its room, {first.Felt} past {floor}");
            }
        });
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_mended_door_takes_its_pad_away_at_once_while_its_icon_shrinks()
    {
        using var game = TestGame.AtLevel(12, OpenRooms);
        var pad = (RepairTri)DamageADoorFacingTheCamera(game);
        Door door = pad.Door;
        game.Frames(3);

        game.Player.Node.Position = pad.Node.Position;
        game.WaitUntil(() => !door.IsWorst, seconds: 1);
        Assert.False(door.RepairTri.ActiveSelf);
        Assert.True(door.DoorIcon.ActiveSelf);
        game.Wait(0.15);
        Assert.InRange(door.DoorIcon.LocalScale.X, 0.01f, 0.99f);
        game.Wait(0.2);
        Assert.False(door.DoorIcon.ActiveSelf);
    }

    [Fact]
    public void Walking_off_the_hire_pad_turns_it_white_and_the_hire_still_goes_through()
    {
        using var game = TestGame.AtLevel(12, OpenRooms);
        var pad = game.OnMap<MerTri>();
        game.Player.Node.Position = pad.Node.Position;
        game.WaitUntil(() => pad.image.Color == Color.Green, seconds: 1);
        game.Frames(3);
        Assert.InRange(pad.Node.LocalScale.X, 0.01f, 0.99f);

        game.Player.Node.Position = game.RoomCentre(1);
        game.Frames(2);
        Assert.Equal(Color.White, pad.image.Color);
        Assert.False(game.Save.IsMerc);
        game.WaitUntil(() => game.Save.IsMerc, seconds: 1);
        Assert.Same(pad.Node.FindInParents<Mercenary>(), game.Player.mercenary);
    }

    private static bool IsOccupied(TestGame game, Component pad) => ((Pad)pad).IsOccupied;

    /// <summary>The picture that lights up under the player.</summary>
    private static Image? Mark(Component pad) => pad switch
    {
        Pad station => station.Bottom,
        MerTri hire => hire.image,
        RepairTri repair => repair.Bottom,
        UnLockEnv room => room.Bottom,
        _ => null,
    };

    private static Component DamageADoorFacingTheCamera(TestGame game)
    {
        Door door = game.Map.Node.FindAllInChildren<Door>()
            .First(door => door.info is { DoorState: true } && door.RepairTri.Position.Z < door.Node.Position.Z);
        door.Hit(15);
        door.RecodeDoorMes();
        return door.RepairTri.Get<RepairTri>();
    }

    /// <summary>
    /// Comes up to a mark from the camera's side, within its room, and stops in the first frame in which the legs are seen
    /// over any of it.
    /// </summary>
    /// <returns>How far the feet stopped short of the middle of the mark, toward the camera.</returns>
    private static float WalkUpFromTheCamerasSide(TestGame game, Vector3 point, float halfSide)
    {
        Vector3 towardCamera = Vector3.Normalize(PlayerCamera.Instance.pos with { Y = 0 });
        Room room = Room.Under(point)!;
        float approach = 0.5f;
        while (approach < LongestApproach && Floor.IsFree(point + towardCamera * (approach + 0.5f))
            && Room.Under(point + towardCamera * (approach + 0.5f)) == room) approach += 0.5f;
        game.Player.Node.Position = point + towardCamera * approach;
        game.Frames(2);
        Assert.False(SeenFeet.LegsOverlap(point, halfSide), $"The legs are over {point} from the start, at {game.Player.Node.Position}.");

        for (int frame = 0; frame < 120 && !SeenFeet.LegsOverlap(point, halfSide); frame++) game.Thumb.Push(-towardCamera * 0.3f);
        game.Thumb.Release();
        Assert.True(SeenFeet.LegsOverlap(point, halfSide), $"The legs never came over {point}; the feet are at {game.Player.Node.Position}.");
        return Vector3.Dot(game.Player.Node.Position - point, towardCamera);
    }
}
