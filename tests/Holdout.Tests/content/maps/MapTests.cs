/*
 * Starts a game on a chosen map, opens its rooms one after another and probes the result with
 * physics queries and path searches. OnMap must come first, because the helpers read the running
 * game's map through static properties. OpenNextRoom uses the pad whose ID equals the number of
 * open rooms, so rooms open in pad order. The soundness test repeats the player's and the enemies'
 * checks after each opening; the others look at running into a new room, at pictures and at the
 * view of a mercenary.
 */
namespace Holdout.Tests;

public sealed class MapTests
{
    private const float PlayerRadius = 0.4f;
    /// <summary>
    /// Half a unit is exact in binary, so flooded spots compare equal without rounding. Pads are
    /// rounded to multiples of it, so the flood must start on such a multiple too.
    /// </summary>
    private const float Stride = 0.5f;

    public static TheoryData<int> Maps => [0, 1, 2, 3, 4];

    private static Map Map => MapManager.Instance._map;

    /// <summary>
    /// Evaluated anew at each enumeration, so the count rises as rooms open.
    /// </summary>
    private static IEnumerable<Room> OpenRooms => Map.RoomList.Where(room => room.Node.ActiveSelf);

    /// <summary>
    /// With one room open this is the pad with ID 1. Single throws if no pad or more than one has
    /// the ID, so it cannot be asked for once the last room is open.
    /// </summary>
    private static UnLockEnv NextPad => Map.Node.FindAllInChildren<UnLockEnv>().Single(pad => pad.ID == OpenRooms.Count());

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_is_sound_at_every_stage_of_unlocking(int number)
    {
        using TestGame game = OnMap(number);
        Assert.Equal(RoomRecords.RowsOf(number).Select(row => (int)row.Id), Map.RoomList.Select(room => room.id));
        Map.RoomList.ForEach(MatchesItsRow);

        for (int open = 1; open <= Map.RoomList.Count; open++)
        {
            // The first room is open from the start, so the first pass checks the map as it
            // begins.
            if (open > 1) OpenNextRoom(game);
            Assert.Equal(open, OpenRooms.Count());
            PlayerReachesEveryPadAndStaysInside();
            EnemiesReachEveryRoom();
        }
        Map.RoomList.ForEach(HasNoCornerToHideIn);
    }

    [Fact]
    public void A_room_that_opens_as_the_player_runs_at_it_neither_shoves_him_nor_lets_him_out()
    {
        using TestGame game = OnMap(2);
        Node player = PlayerController.Instance.Node;
        foreach (Room room in Map.RoomList.Skip(1))
        {
            Vector3 from = NextPad.Node.FindInParents<Room>()!.Node.Position;
            Vector3 ahead = (room.Node.Position - from).Normalized(), aside = Vector3.Cross(Vector3.UnitY, ahead);
            // He starts one unit short of the midpoint between the two rooms and 1.4 to the side.
            // At speed 10, the 0.3 seconds in OpenNextRoom would carry him 3 units if nothing
            // stopped him, well past the boundary.
            Vector3 start = player.Position = (from + room.Node.Position) / 2 - ahead + aside * 1.4f;
            player.Get<RigidBody>().Velocity = ahead * 10;
            OpenNextRoom(game);

            Assert.Same(room, Room.Under(player.Position));
            // Measures movement across his path alone: being stopped ahead is allowed, being
            // pushed sideways is not.
            Assert.Equal(0, Vector3.Dot(player.Position - start, aside), tolerance: 0.01f);
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_sits_for_its_pictures(int number)
    {
        using TestGame game = OnMap(number);
        Screenshots.Take($"map{number}-start");
        while (OpenRooms.Count() < Map.RoomList.Count) OpenNextRoom(game);

        // Takes the fourth room, or the last one on a smaller map.
        PlayerController.Instance.Node.Position = Map.RoomList[Math.Min(3, Map.RoomList.Count - 1)].Node.Position;
        game.Wait(0.5);
        SkiaSharp.SKBitmap picture = Screenshots.Take($"map{number}-built");
        Assert.True(picture.Pixels.Distinct().Count() > 500, "The picture is all but blank.");

        var site = GroundArea.Around([.. MapPlans.All[number].Rooms.Select(room => room.Area)]);
        Camera camera = Camera.Main!;
        game.World.Graphics.Fog.Enabled = false;
        game.World.Root.FindAllInChildren<Canvas>().ForEach(canvas => canvas.Node.SetActive(false));
        (camera.Far, camera.Node.EulerAngles) = (500, new Vector3(75, 0, 0));
        // The angles are set above, because Forward depends on them. The distance grows with the
        // site's width: a half width of 20 gives (20 + 8) * 3.8 = 106.4, within the far plane of
        // 500.
        camera.Node.Position = site.Centre - camera.Node.Forward * (site.HalfSize.X + 8) * 3.8f;
        Screenshots.Take($"map{number}-above", 1080, 1920);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_mercenary_waits_on_his_room_s_floor_with_no_wall_behind_his_head(int number)
    {
        using TestGame game = OnMap(number);
        while (OpenRooms.Count() < Map.RoomList.Count) OpenNextRoom(game);
        Node mercenary = Map.Node.FindInChildren<Mercenary>()!.Node;
        game.Player.Node.Position = mercenary.Position + new Vector3(-2.5f, 0, -3.5f);
        game.Wait(1);

        // Figures lean away from the camera, so his head is seen against the floor behind him.
        Camera camera = Camera.Main!;
        (float sine, float cosine) = float.SinCos(float.DegreesToRadians(camera.FigureLean));
        float height = Heroes.Mercenary.Height;
        // Tilts his height about the x axis: a height of 2 leaning 30 degrees puts the head 1.73
        // up and 1 along z.
        Vector3 head = mercenary.Position + new Vector3(0, height * cosine, height * sine);
        Vector3 sight = (head - camera.Node.Position).Normalized();
        // Length of the line of sight from the head down to y = 0. A head at 1.8 with sight.Y =
        // -0.6 gives 3. The camera must look down on him, or the result is not a positive length.
        float toFloor = head.Y / -sight.Y;

        Assert.Same(Room.Under(mercenary.Position), Room.Under(head + sight * toFloor));
        Assert.False(Physics.Raycast(head, sight, toFloor, Masks.RayWall, out RayHit wall), $"His head is seen on {wall.Collider?.Node.Path}.");
    }

    /// <summary>
    /// Picks the first level that uses the map, saves it and restarts there. The name check stops a
    /// test from running on the wrong map. The caller disposes of the game.
    /// </summary>
    private static TestGame OnMap(int number)
    {
        int level = LevelConfig.list.First(row => (int)row.Value.map == number).Key;
        TestGame game = new TestGame().RestartWith(save => save.Level = level);
        game.Wait(0.5);
        Assert.Equal($"Map{number}", Map.Node.Name);
        return game;
    }

    private static void OpenNextRoom(TestGame game)
    {
        NextPad.LateUnlock();
        game.Wait(0.3);
    }

    private static void MatchesItsRow(Room room)
    {
        Class_RoomConfig row = DataMgr._roomConfigs[room.id];
        // Inactive nodes count too, because this runs while later rooms are still closed.
        double Count<T>() where T : class => room.Node.FindAllInChildren<T>(includeInactive: true).Count;
        Assert.Equal(
            [row.IsDoor, row.IsGuard, row.IsBox, row.IsAtkNpc, row.IsDefNpc, row.IsTryWeapon, row.IsStarterNpc, row.IsVipNpc],
            [Count<Door>(), Count<Guard>(), Count<Treasure>(), Count<WeaponUpgradeEnv>(), Count<PlayerUpgradeEnv>(),
                Count<WeaponTryEnv>(), Count<StaterEnv>(), Count<VipEnv>()]);
    }

    // Floods the floor with every step that the player could take from where he starts.
    private static void PlayerReachesEveryPadAndStaysInside()
    {
        Vector3 start = Map.RoomList[0].RoomCenentPoint.Position;
        HashSet<Vector3> reached = [start];
        Queue<Vector3> frontier = new(reached);
        while (frontier.TryDequeue(out Vector3 spot))
        {
            // Also bounds the flood: the first spot outside a room ends the test instead of
            // letting it spread on.
            Assert.True(Room.Under(spot) is not null, $"The player gets out at {spot}.");
            foreach (Compass side in Enum.GetValues<Compass>())
            {
                Vector3 next = spot + side.Outward() * Stride;
                // Probes only the end of a step. The sphere is 0.8 wide and the step 0.5, so
                // neighbouring probes overlap.
                bool isBlocked = Physics.CheckSphere(next.WithY(1), PlayerRadius, Masks.RayWall | Masks.Door);
                // Add returns false for a spot already reached, so no spot is queued twice.
                if (!isBlocked && reached.Add(next)) frontier.Enqueue(next);
            }
        }

        IEnumerable<Node> pads = OpenRooms.SelectMany(room => room.Node.FindAllInChildren<Collider>(includeInactive: true))
            .Select(collider => collider.Node).Where(node => node.Layer is Layers.Pad or Layers.UnLockRoom);
        // Snaps a pad to the flood's grid: x = 3.3 becomes 6.6, then 7, then 3.5.
        Assert.All(pads, pad => Assert.Contains(Vector3.Round(pad.Position.WithY(0) / Stride) * Stride, reached));
        Assert.All(OpenRooms, room => Assert.False(Physics.CheckSphere(room.Node.Position, 2, 1 << Layers.Pad | Masks.UnLockRoom)));
    }

    private static void HasNoCornerToHideIn(Room room)
    {
        const float RaiderRadius = 0.6f, WallToWalker = WallStyle.Thickness / 2 + 0.01f;
        foreach (Vector3 corner in new Vector3[] { new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1) })
        {
            // Pushes a sphere into the corner until 0.01 is left to the wall's face. A corner
            // fails if the player fits and the wider raider does not.
            bool Fits(float radius) => !Physics.CheckSphere(
                (room.Node.Position + corner * (RoomPlan.HalfSize - new Vector3(WallToWalker + radius))).WithY(1), radius, Masks.RayWall);
            Assert.True(Fits(RaiderRadius) || !Fits(PlayerRadius), $"Only the player fits into corner {corner} of room {room.id}.");
        }
    }

    private static void EnemiesReachEveryRoom()
    {
        List<EnemyBornPlace> places = Map.Node.FindAllInChildren<EnemyBornPlace>();
        // Without this, a map with no places would pass the loop unchecked.
        Assert.NotEmpty(places);
        foreach (EnemyBornPlace place in places)
        {
            Door door = place.Node.FindInParents<Door>()!;
            // Corners of a 4 by 12 area in the place's own space, so they turn with it. Each must
            // lie near a grid cell, outside the rooms and in a straight line to the door with no
            // wall between.
            foreach (Vector3 corner in new Vector3[] { new(-2, 0, -6), new(2, 0, -6), new(-2, 0, 6), new(2, 0, 6) })
            {
                Vector3 spot = place.Node.TransformPoint(corner), way = door.Node.Position - spot;
                NodeItem cell = AStarGrid.GetItem(spot);
                Assert.True(Vector3.Distance(spot, PointOf(cell)) < 1, $"{place.Node.Path} is off the grid.");
                Assert.Null(Room.Under(spot));
                Assert.False(Physics.Raycast(spot.WithY(1), way.Normalized(), way.Length(), Masks.RayWall, out _), door.Node.Path);
            }
            Assert.All(OpenRooms, room => Assert.NotEmpty(AStarGrid.FindPath(place.Node.Position, room.Node.Position)));
        }

        // Doors are no obstacle to a path, so one that took a short cut outside would lead through a whole door.
        foreach ((Room from, Room to) in OpenRooms.SelectMany(from => OpenRooms.Select(to => (from, to))))
        {
            IReadOnlyList<NodeItem> path = AStarGrid.FindPath(from.Node.Position, to.Node.Position);
            Assert.True(path.All(cell => Room.Under(PointOf(cell)) is not null), $"From room {from.id} to {to.id} leads outside.");
        }
    }

    /// <summary>
    /// The grid's y is the world's z.
    /// </summary>
    private static Vector3 PointOf(NodeItem cell) => new(cell.x, 0, cell.y);
}
