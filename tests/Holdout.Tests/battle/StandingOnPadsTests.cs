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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pad_answers_with_the_feet_on_its_mark_or_as_far_short_of_it_as_the_legs_are_seen_and_not_beyond(bool isRoomPad)
    {
        using var game = TestGame.AtLevel(12, RoomPadOpenRooms);
        Component pad = isRoomPad ? game.OnMap<UnLockEnv>(pad => pad.ID == RoomPadOpenRooms) : game.OnMap<WeaponUpgradeEnv>();
        float half = pad.Node.WorldScale.X * MarkHalfSide - 0.05f;

        // The camera looks north, so the legs are seen that far north of the feet.
        float legs = PlayerCamera.Instance.LegsReach.Y;
        (float, float, bool)[] spots =
            [(-half, -half, true), (half, half, true), (half + 0.7f, 0, false), (-half, -half - legs + 0.1f, true), (0, -half - legs - 0.7f, false)];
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
