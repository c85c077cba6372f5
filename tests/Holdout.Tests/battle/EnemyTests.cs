/*
 * Plays raiders, bosses, bombs, fences and coins in a running game and checks what they do to the
 * player, to doors and on the screen. A test opens its game with TestGame.AtLevel or Arena.Open,
 * places enemies with Arena.Spawn or game.Dummy, lets time pass with Wait or WaitUntil and then
 * asserts; where a WaitUntil ends a test, its time limit is the assertion. The tests of damage
 * numbers go by what is drawn: either the quad colours that Overlays collects from the current
 * world, or the pixels of screenshots.
 */
using SkiaSharp;

namespace Holdout.Tests;

public class EnemyTests
{
    /// <summary>The dark rim round the olive outline of the player's numbers.</summary>
    private static readonly Color PlayerRim = Color.FromBytes(22, 22, 6);

    [Theory]
    [MemberData(nameof(Arena.EveryKind), MemberType = typeof(Arena))]
    public void Every_kind_breaks_in_crosses_the_base_and_hurts_the_player(int kind)
    {
        using var game = TestGame.AtLevel(6, Saves.AllRooms);
        game.WalkTo(game.RoomCentre(2));
        game.Quieten().HoldFire();
        Arena.Spawn(Arena.Toughest(kind));

        // Losing any health at all proves the whole way: the raider got in, crossed the rooms and
        // touched the player.
        game.WaitUntil(() => game.Player.curHp < game.Player.maxHp, seconds: 90);
    }

    [Fact]
    public void A_damage_number_is_the_hitter_s_colour_over_its_outline_and_the_player_s_has_a_dark_rim_round_that()
    {
        using TestGame game = Arena.Open();
        game.HoldFire();
        Enemy enemy = game.Dummy(0, 4);

        // The first hit shows the bars too.
        enemy.Behit(1, 1);
        (Color Red, Color Olive, Color Yellow, Color None) = (Color.Red, Color.FromBytes(80, 80, 30), Color.FromBytes(255, 235, 4), Color.Clear);
        (int Weapon, Color Text, Color Outline, Color Rim)[] cases =
        [
            (1, Red, Olive, PlayerRim), (DamageSource.Turret - 2, Red, Olive, PlayerRim), (DamageSource.Turret - 1, Yellow, Color.Red, None),
            (DamageSource.Turret, Color.White, Color.Red, None), (DamageSource.Companion - 1, Color.White, Color.Red, None),
            (DamageSource.Companion + 1, Yellow, Color.Red, None),
        ];
        // The cases stand on both sides of each bound: Turret - 2 still looks like the player's
        // weapon 1, Turret - 1 turns yellow on red, Turret and Companion - 1 are white on red, and
        // Companion + 1 is yellow again.
        foreach ((int weapon, Color text, Color outline, Color rim) in cases)
        {
            // Bars and earlier numbers are still on the screen, so the new quads are found by
            // taking the old colours away. Remove drops one equal entry at a time, so a red quad
            // from an earlier case does not hide a new red one.
            List<uint> before = OverlayColours();
            Text[] shown = Numbers();
            enemy.Behit(7, weapon);
            List<uint> added = OverlayColours();
            foreach (uint colour in before) added.Remove(colour);
            Text number = Assert.Single(Numbers().Except(shown));

            // A number with a rim is one picture a line, letters and all, in their own colours; any other is its outline and
            // its letters.
            Assert.Equal((text, outline, rim), (number.Color, number.OutlineColor, number.RimWidth > 0 ? number.RimColor : None));
            // A rimmed number must add one white quad; a turret's number must add two, red for the
            // outline and then white for the letters.
            Assert.Equal((rim == None ? new[] { outline, text } : [Color.White]).Select(layer => layer.Pack()), added);
        }

        // Only numbers that are switched on count.
        Text[] Numbers() => [.. enemy.Node.FindAllInChildren<DamageNumber>().Where(number => number.Node.ActiveInHierarchy).Select(number => number.Get<Text>())];
    }

    [Theory]
    [InlineData("5900")]
    [InlineData("WW")]
    public void No_letter_of_the_player_s_damage_number_is_crossed_by_the_outline_or_rim_of_another(string amount)
    {
        // The look outlives its game: the game is closed before the UI world opens, and only the
        // style values of this text are read afterwards.
        Text look;
        using (TestGame game = Arena.Open())
        {
            game.HoldFire();
            Enemy enemy = game.Dummy(0, 4);
            enemy.Behit(7, 1);
            look = enemy.Node.FindAllInChildren<DamageNumber>().Single(number => number.Node.ActiveInHierarchy).Get<Text>();
        }

        // The amount and each of its first and last parts, in the player's hit look, each beginning or ending where the whole does.
        using var ui = new UIWorld();
        // Each text gets the same 800 by 200 box, so a part aligned to the same side as the whole
        // has its letters on the same pixels, and the two pictures can be compared point by point.
        Text Lettered(string value, Vector2 alignment) => ui.Put(new Text
        {
            Value = value,
            FontSize = look.FontSize,
            Bold = look.Bold,
            Color = look.Color,
            OutlineWidth = look.OutlineWidth,
            OutlineColor = look.OutlineColor,
            RimWidth = look.RimWidth,
            RimColor = look.RimColor,
            Alignment = alignment,
        }, width: 800, height: 200);
        // The text is destroyed once its picture is taken, or it would show in the next one. The
        // alignment is in the picture's name because a part such as the "W" of "WW" is drawn from
        // both sides.
        SKBitmap Drawn(string value, Vector2 alignment)
        {
            Text text = Lettered(value, alignment);
            SKBitmap picture = Screenshots.Take($"number-{amount}-{value}-{alignment.X}", 1080, 1920);
            text.Node.Destroy();
            return picture;
        }
        // With least at 200, red must be over 200 and green and blue under 55; with 150 the bounds
        // are 150 and 105.
        static bool IsRed(SKColor pixel, int least) => pixel.Red > least && pixel.Green < 255 - least && pixel.Blue < 255 - least;

        foreach (Vector2 alignment in (Vector2[])[Anchor.Left, Anchor.Right])
        {
            using SKBitmap whole = Drawn(amount, alignment);
            // For "5900" the parts are 5, 59 and 590 from the left, then 0, 00 and 900 from the
            // right. The full length is left out, as it would compare the whole with itself.
            for (int letters = 1; letters < amount.Length; letters++)
            {
                using SKBitmap part = Drawn(alignment == Anchor.Left ? amount[..letters] : amount[^letters..], alignment);
                int covered = 0, red = 0;
                for (int y = 0; y < part.Height; y++)
                {
                    for (int x = 0; x < part.Width; x++)
                    {
                        if (!IsRed(part.GetPixel(x, y), 200)) continue;
                        red++;
                        // The whole is held to a looser red than the part, so that a slight change
                        // of shade at a letter's edge does not count as covered.
                        if (!IsRed(whole.GetPixel(x, y), 150)) covered++;
                    }
                }
                // Without this an empty picture would pass, having no red pixel that could be
                // covered.
                Assert.True(red > 100, $"Only {red} red pixels in a part of {amount}.");
                Assert.True(covered == 0, $"{covered} of the {red} red pixels of a part of {amount} are covered in the whole.");
            }
        }
    }

    [Fact]
    public void Damage_numbers_are_drawn_over_every_raider_s_bar()
    {
        using TestGame game = Arena.Open();
        game.HoldFire();
        // The two stand 0.3 and 0.2 units apart, close enough for the numbers of one to fall on
        // the bar of the other.
        Enemy[] crowd = [game.Dummy(0, 4), game.Dummy(0.3f, 4.2f)];
        foreach (Enemy enemy in crowd) enemy.Behit(7, 1);
        foreach (Enemy enemy in crowd) enemy.Behit(75, 1);

        // Each of the player's numbers is one quad, however many its digits.
        (List<uint> bars, List<uint> raised) = (Overlays()[0], Overlays()[1]);
        // The player's numbers carry their colours in the picture, so their quads are white. Two
        // raiders hit twice make four of them, all in the raised batch and none among the bars.
        uint number = Color.White.Pack();
        Assert.Equal(Enumerable.Repeat(number, 4), raised);
        Assert.DoesNotContain(number, bars);
    }

    [Theory]
    [MemberData(nameof(Arena.EveryPuncher), MemberType = typeof(Arena))]
    public void A_raider_that_reaches_the_player_winds_up_before_the_touch_and_is_swinging_as_the_hit_lands(int kind)
    {
        using var game = TestGame.AtLevel(6, Saves.AllRooms);
        game.WalkTo(game.RoomCentre(2));
        game.Quieten().HoldFire();
        Enemy raider = Arena.Spawn(Arena.Toughest(kind));
        // Height is left out, so the distance is the one along the ground.
        float Apart() => Vector3.Distance(raider.Node.Position.WithY(0), game.Player.Node.Position.WithY(0));
        string Clip() => raider.Get<Animator>().State;

        // Zero stands for a swing not yet seen.
        float swingBegan = 0;
        game.WaitUntil(() =>
        {
            // Noted before the health is looked at: a swing that began only in the frame of the
            // hit would give two equal distances and fail the strict comparison below.
            if (swingBegan == 0 && Clip() == "Punch") swingBegan = Apart();
            return game.Player.curHp < game.Player.maxHp;
        }, seconds: 90);

        Assert.Equal("Punch", Clip());
        Assert.True(swingBegan > Apart(), $"Began to swing {swingBegan} from the player, hit him from {Apart()}.");
        // A touch hurts every three seconds, so 3.5 seconds hold exactly one more hit, and the
        // raider must still be swinging.
        game.Wait(3.5);
        Assert.Equal(("Punch", game.Player.maxHp - 2), (Clip(), game.Player.curHp));
    }

    [Fact]
    public void A_touch_costs_one_hit_every_three_seconds()
    {
        using TestGame game = Arena.Open();
        game.HoldFire();
        game.Dummy(0, 1);
        // The player starts with 3 health. The first hit lands at once, so 2 are left after 2.9
        // seconds; by 6.2 seconds the hits near the third and the sixth second have taken the
        // rest.
        game.Wait(2.9);
        Assert.Equal(2, game.Player.curHp);

        game.Wait(3.3);
        Assert.True(game.Player.IsDead);
    }

    [Fact]
    public void A_bomb_marks_its_spot_and_hurts_the_enemies_there_but_not_a_player_who_has_left()
    {
        using TestGame game = Arena.Open();
        game.HoldFire();
        Enemy thrower = Arena.Spawn(Arena.Toughest(Arena.BombThrower));
        thrower.Node.Position = game.Player.Node.Position + new Vector3(0, 0, 5);
        // The ring is known by its node's path, and null means that no bomb is marked at the
        // moment.
        Node? Ring() => game.World.Root.FindAllInChildren<Visual>().Find(part => part.Node.Path.Contains("BoomSprite"))?.Node;
        game.WaitUntil(() => Ring() is not null, seconds: 3);
        Assert.True(Vector3.Distance(Ring()!.Position, game.Player.Node.Position) < 0.5f);

        // With the thrower dead no second bomb can follow, while the one already marked must still
        // go off.
        thrower.Dead();
        Vector3 spot = game.Player.Node.Position;
        game.WalkTo(spot + new Vector3(0, 0, -4));
        // The player now stands 4 units behind the marked spot, so a dummy 4 units ahead of him
        // stands right on it.
        Enemy bystander = game.Dummy(0, 4);
        game.Wait(2.6);
        Assert.Equal((20, 3), (bystander.DamageTaken(), game.Player.curHp));
        Assert.Null(Ring());
    }

    [Fact]
    public void The_hit_that_fills_the_boss_bar_starts_a_charge_that_nothing_stops_and_that_breaks_the_door()
    {
        using TestGame game = Arena.Open();
        game.HoldFire();
        Enemy boss = Arena.Spawn(506);
        // The charge has to start with the door still standing in the way, or the last assertion
        // would say nothing about the charge.
        game.WaitUntil(() => boss.EnemyRunState == EnemyRunState.AttackDoor, seconds: 20);
        // This one hit fills the bar. The two after it fall within the charge and must add
        // nothing, so the damage stays at 2619.
        boss.Behit(2619, 1);
        boss.Behit(1, 1);
        boss.BeweaponHit(100, 0, 1, default);
        Assert.Equal((EnemyRunState.Ram, 2619), (boss.EnemyRunState, boss.DamageTaken()));

        game.WaitUntil(() => !boss.IsInvincible, seconds: 3);
        Assert.Equal(0, boss.CurRam);
        game.WaitUntil(() => game.Player.curHp < game.Player.maxHp, seconds: 40);
        Assert.True(boss.Doortarget!.IsBroken);
    }

    [Fact]
    public void A_boss_falls_to_a_gun_whose_every_hit_would_fill_its_bar()
    {
        using TestGame game = Arena.Open(save => save.CurAttackLevel = 400);
        // Fire is not held here, since the player's gun has to do the killing. If every hit could
        // set off another invincible charge, the boss would never fall.
        Enemy boss = game.Dummy(0, 6, id: 506);

        game.WaitUntil(() => boss.isDead, seconds: 20);
    }

    [Theory]
    [InlineData(EnemyRunState.AttackDoor)]
    [InlineData(EnemyRunState.RunToDoor)]
    public void Enemies_outside_carry_on_after_a_revival(EnemyRunState state)
    {
        using TestGame game = Arena.Open();
        game.HoldFire();
        Enemy enemy = Arena.Spawn(Arena.Toughest(Arena.Grunt));
        // The wave is lost while the enemy is in the state under test, so that the revival finds
        // it there.
        game.WaitUntil(() => enemy.EnemyRunState == state, seconds: 20);
        game.LoseWave();
        game.Wait(1);
        GameManager.Instance.Revive();

        game.WaitUntil(() => enemy.IsSameRoom, seconds: 60);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(31)]
    [InlineData(51)]
    public void Every_enemy_reaches_the_player_although_rooms_open_around_it(int level)
    {
        using TestGame game = TestGame.AtLevel(level).Quieten();
        // Enough health to outlast the touches of early arrivals, which would otherwise end the
        // wave before the last room opens.
        game.Player.maxHp = game.Player.curHp = 1000;
        game.HoldFire();
        for (int room = 1; room < game.Map.RoomList.Count; room++)
        {
            // A fresh group sets out from every birthplace before each room opens, and the two
            // seconds put it on its way when the map changes around it.
            MapManager.Instance._enemyBorn.ForEach(place => place.InitEnemy(101));
            game.Wait(2);
            game.Save.UnlockRoomID = room;
            MapManager.Instance.UnLockRoom(room);
            game.Wait(0.5);
        }

        game.WaitUntil(() =>
        {
            // The condition also clears away the arrivals: whoever comes within 3 units is killed,
            // so the count reaches zero only if nobody is stuck. FindAll gives a list of its own,
            // so a death cannot disturb the loop.
            game.Enemies.FindAll(enemy => enemy.targetDir.Length() < 3).ForEach(enemy => enemy.Dead());
            return game.Enemies.Count == 0;
        }, seconds: 150);
    }

    [Fact]
    public void An_enemy_stops_to_punch_a_fence_down_and_then_walks_on()
    {
        using TestGame game = Arena.Open();
        game.HoldFire();
        Enemy enemy = Arena.Spawn(101);
        game.WaitUntil(() => enemy.EnemyRunState == EnemyRunState.AttackDoor, seconds: 20);
        Vector3 door = enemy.Doortarget!.Node.Position, centre = game.Player.Node.Position;
        // Six tenths of the way from the door to the player, so the fence is met only after the
        // door has fallen.
        Fence fence = game.Map.PlaceFence(Vector3.Lerp(door, centre, 0.6f));
        enemy.Doortarget.Hit(1000);

        game.WaitUntil(() => enemy.EnemyRunState == EnemyRunState.AttackFence);
        game.WaitUntil(() => fence.IsBroken, seconds: 4);
        game.WaitUntil(() => game.Player.curHp < game.Player.maxHp);
    }

    [Theory]
    [InlineData(4, "Coin")]
    [InlineData(5, "CoinPro")]
    [InlineData(20, "CoinMax")]
    public void Coins_lie_until_the_player_comes_near_and_are_credited_once(int count, string template)
    {
        using TestGame game = Arena.Open();
        // Far enough off that the coins must still be lying there after three seconds; the walk
        // below ends 3 units from them.
        Vector3 spot = game.Player.Node.Position + new Vector3(0, 0, 6.5f);
        Coin.Drop(spot, spot, count, IsOut: false);
        game.Wait(3);
        Assert.Equal(template, Assert.Single(MapManager.Instance.Node.FindAllInChildren<Coin>()).Node.Name);

        int before = game.Save.CoinNum;
        game.WalkTo(spot - new Vector3(0, 0, 3));
        // Called straight after the walk, so that two ways of collecting meet. Were both to credit
        // the coins, a drop of 4 would raise the balance by 8.
        MapManager.Instance.RecyleObj();
        game.Wait(1);
        Assert.Equal((count, count, count), (game.Save.CoinNum - before, game.Save.NowCoinNum, DataMgr.LevelCoin));
    }

    /// <summary>The colour of each quad that lies flat over the battle's picture: bars and numbers.</summary>
    private static List<uint> OverlayColours() => [.. Overlays().SelectMany(batch => batch)];

    /// <summary>The colour of each quad of the overlays, and of the raised overlays drawn over them, a list each.</summary>
    private static List<uint>[] Overlays()
    {
        // Needs an open game, for it draws the current world through the main camera. Every four
        // vertices make a quad, and the colour of the first stands for all four.
        var list = new DrawList();
        list.Begin(Camera.Main!);
        World.Current.Graphics.Collect(list);
        return [.. new[] { list.Overlays, list.Raised }.Select(batch => batch.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color).ToList())];
    }
}
