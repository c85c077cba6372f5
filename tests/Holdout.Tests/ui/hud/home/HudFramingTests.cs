namespace Holdout.Tests;

/// <summary>Wherever the player stands to use his room, the HUD hides nothing of it: no pad, no door, not the hero.</summary>
public sealed class HudFramingTests
{
    private const float HeroHeight = 2.4f, BarHeight = 3.9f, DoorHeight = 2, BadgeHeight = DoorHeight + 0.8f;
    private const float MarkHalf = FloorPad.Side / 200, AlongTheWall = 1.5f;
    private const float GoPulse = 1.1f;
    private static readonly Vector3 HeroHalfWidth = new(0.6f, 0, 0);

    /// <summary>
    /// The lesson that buys the second room; the last level of each map, which shows every entry there is between waves;
    /// and a wave, with its skills and its weapon offer.
    /// </summary>
    public static TheoryData<int, bool> Levels
    {
        get
        {
            var levels = new TheoryData<int, bool> { { 2, false }, { LastLevelOf(map: 3) - 1, true } };
            foreach (MapPlan plan in MapPlans.All.Skip(1)) levels.Add(LastLevelOf(plan.Number), false);
            return levels;
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_pad_door_or_hero_of_the_room_lies_under_the_hud_at_any_stage_of_unlocking(int level, bool inWave)
    {
        using TestGame game = EveryEntryShown(level);
        int map = game.Save.MapNum;
        if (inWave) StartWave(game);
        List<string> hidden = [];
        for (int open = 1; open <= game.Map.RoomList.Count; open++)
        {
            if (open > 1) OpenRoom(game, open);
            Room room = game.Map.RoomList[open - 1];
            foreach (Vector3 spot in StandingPlaces(room))
            {
                game.Player.Node.Position = spot;
                game.Wait(0.1);
                List<(string Name, Rect Box)> hud = HudBoxes(game);
                bool mustSeeAll = spot == room.RoomCenentPoint.Position;
                if (mustSeeAll && open is 1 or 4) Screenshots.Take($"hud-level{level}-room{open}").Dispose();
                foreach ((string what, Vector3 point, bool isHero) in HeroParts(game).Concat(RoomParts(room)))
                {
                    Vector2 seen = OnScreen(point);
                    string? cover = !Screen.SafeArea.Contains(seen) ? (mustSeeAll || isHero ? "the screen's edge" : null)
                        : hud.Find(box => box.Box.Contains(seen)).Name;
                    if (cover is null) continue;
                    hidden.Add($"map {map} with {open} open, from {spot - room.Node.Position}: {what} under {cover}");
                }
            }
        }
        Assert.True(hidden.Count == 0, string.Join('\n', hidden.Take(30)) + $"\n{hidden.Count} in all");
    }

    [Fact]
    public void The_victory_message_leaves_the_room_in_sight()
    {
        using TestGame game = TestGame.AtLevel(9);
        game.WinWave();
        game.DamageDoors(1);
        game.Wait(0.5);
        Room room = game.Map.RoomList[0];
        game.Player.Node.Position = room.RoomCenentPoint.Position;
        game.Wait(0.1);
        game.Photograph("hud-victory");

        Rect message = game.Hud.WinMes.ScreenRect;
        Assert.True(game.Hud.WinMes.ActiveInHierarchy);
        IEnumerable<(string What, Vector3 Point, bool IsHero)> parts = HeroParts(game).Concat(RoomParts(room));
        Assert.Empty(parts.Where(part => message.Contains(OnScreen(part.Point))).Select(part => part.What));
    }

    [Fact]
    public void A_flying_gift_and_a_toast_pass_clear_of_the_hero_and_of_every_button()
    {
        using TestGame game = EveryEntryShown(LastLevelOf(map: 2));
        game.Player.Node.Position = game.RoomCentre(1);
        game.Wait(0.2);
        Rect hero = HeroBox(game);
        List<string> faults = [];
        for (int flight = 0; flight < 6; flight++)
        {
            DataMgr.IsGiftFly = true;
            DataMgr.GetCoinTime = GameClock.Now;
            game.WaitUntil(() => game.Hud.Gift is not null);
            FlyingGift gift = game.Hud.Gift!;
            while (game.Hud.Gift == gift)
            {
                Rect box = gift.button.RectNode.ScreenRect;
                if (flight == 0 && Math.Abs(box.Center.X - hero.Center.X) < 8) game.Photograph("hud-gift-passing-the-hero");
                if (Overlap(box, hero)) faults.Add($"the gift at {box.Center} covers the hero at {hero}");
                faults.AddRange(HudButtons(game).Where(button => Overlap(button.Box, box))
                    .Select(button => $"the gift at {box.Center} meets {button.Name}"));
                game.Wait(0.1);
            }
        }

        AdSdkController.Instance.CreateDebugTxt("成功获得奖励!");
        game.Wait(0.6);
        game.Photograph("hud-toast");
        Rect toast = AdSdkController.Instance.Node.FindAllInChildren<Image>().Single(image => image.IsRunning).RectNode.ScreenRect;
        if (Overlap(toast, hero)) faults.Add($"the toast at {toast} covers the hero at {hero}");
        faults.AddRange(HudButtons(game).Where(button => Overlap(button.Box, toast)).Select(button => $"the toast covers {button.Name}"));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
    }

    /// <summary>
    /// With the skill pack's window running, whichever packs are still on sale and whether the ads are on: no entry in the
    /// top corners lies over another, over the level's label or over its strip.
    /// </summary>
    [Fact]
    public void No_entry_in_the_top_corners_lies_over_another_or_the_level_strip_whatever_is_on_sale()
    {
        using TestGame game = EveryEntryShown(LastLevelOf(map: 2));
        UIHomePanel hud = game.Hud;
        List<string> faults = [];
        foreach ((bool isVip, bool onSale, bool ads) in (ValueTuple<bool, bool, bool>[])
            [(false, true, true), (true, true, true), (false, false, true), (true, false, true), (true, true, false)])
        {
            (game.Save.isVip, game.Save.isStarer, DataMgr.showADS) = (isVip, onSale, ads);
            hud.UpdateLv(false);
            game.Wait(1.1);
            Assert.True(hud.Skill.IsRunning, "The skill pack's entry is not up.");
            if (isVip && onSale && ads) game.Photograph("hud-top-corners-vip-bought");
            List<(string Name, Rect Box)> parts =
            [
                Drawn("VIP", hud.Vip), Drawn("Starter", hud.Stater), Drawn("the first gift pack", hud.NoAD1),
                Drawn("the second gift pack", hud.NoAD2), Drawn("the skill pack", hud.Skill), Drawn("Settings", hud.Setting),
                Drawn("Pass", hud.Pass), Drawn("Rank", hud.Rank), Drawn("the level", (RectNode)hud.LvText.RectNode.Parent!),
                Drawn("the level strip", hud.ImageParent),
            ];
            faults.AddRange(Overlaps(parts).Select(fault => $"VIP bought {isVip}, starter on sale {onSale}, ads {ads}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Broken doors (one is repaired free), and the three ways a hire is paid: free, a ticket, diamonds.</summary>
    public static TheoryData<int, bool, int> FootOfTheScreen => new()
    {
        { 1, true, 0 }, { 2, false, 0 }, { 4, false, 2 },
    };

    /// <summary>
    /// Fences, Hire, Go at the height of its pulse and Repair with its price between waves, and the two skills with their
    /// stocks in a wave, at the last level with every entry and every skill held. Some of these share the screen (the skills
    /// and the tab bar do behind the skin offer of every fifth Go), and none may lie over another in any of them. The row is
    /// laid out in screen units, the same in the smallest window as in the largest.
    /// </summary>
    [Theory]
    [MemberData(nameof(FootOfTheScreen))]
    public void Nothing_at_the_foot_of_the_screen_lies_over_anything_else_there(int broken, bool firstHire, int hiresToday)
    {
        using TestGame game = EveryEntryShown(LevelConfig.list.Keys.Where(level => level < Game.Levels.FirstTestLevel).Max());
        (game.Save.IsFristMerc, game.Save.MercTime, game.Save.AdNum) = (firstHire, hiresToday, 1);
        game.Map.Node.FindAllInChildren<Door>().ToList().ForEach(door => door.ResetHp());
        game.DamageDoors(broken);
        game.Hud.UpdateLv(false);
        game.Wait(0.5);
        UIHomePanel hud = game.Hud;
        List<(string Name, Rect Box)> between =
        [
            Of("Fences", hud.Fence), Of("Hire", hud.Mercenary, hud.MercText), Pulsed("Go", hud.Go), Of("Repair", hud.Door, hud.DoorText),
            .. UIMainPanel.Instance.Node.FindAllInChildren<LobbyTab>().Where(tab => tab.IsRunning).Select(tab => Of($"the {tab.Id} tab", tab.Button)),
        ];
        Assert.True(between.Take(4).All(part => part.Box.Width > 0), "Not every button of the row is shown.");
        game.Photograph($"hud-foot-between-{broken}");

        hud.SliderShow();
        List<string> faults = [.. Overlaps(between)];
        foreach (int stock in (int[])[0, 1, 999])
        {
            (game.Save.Frozen, game.Save.Boom) = (stock, stock);
            hud.SkillShow();
            game.World.UI.RefreshLayouts();
            List<(string Name, Rect Box)> skills = [Of("Freeze", hud.Frozen, hud.FrozenNum), Of("Air strike", hud.Boom, hud.BoomNum)];
            faults.AddRange(Overlaps(skills));
            faults.AddRange(from skill in skills
                            from other in between
                            where Overlap(skill.Box, other.Box)
                            select $"{skill.Name} with {stock} over {other.Name}");
        }
        GameManager.Instance.StartPlay();
        hud.ShowWeapon();
        hud.SetFrozen();
        hud.SetBoom();
        game.Wait(0.5);
        game.Photograph($"hud-foot-during-{broken}");
        faults.AddRange(Overlaps(
        [
            Of("Freeze", hud.Frozen, hud.FrozenNum), Of("Air strike", hud.Boom, hud.BoomNum), Of("the trial", hud.UseWepaon),
            Of("the first skill message", hud.SkillMes1), Of("the second", hud.SkillMes2),
        ]));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Overlaps(List<(string Name, Rect Box)> parts) =>
        from one in parts.Index()
        from other in parts.Skip(one.Index + 1)
        where Overlap(one.Item.Box, other.Box)
        select $"{one.Item.Name} over {other.Name}";

    /// <summary>A control with what hangs from it, or nothing when it is hidden.</summary>
    private static (string Name, Rect Box) Of(string name, UIComponent control, UIComponent? tag = null)
    {
        World.Current.UI.RefreshLayouts();
        Rect box = control.IsRunning ? control.RectNode.ScreenRect : default;
        if (control.IsRunning && tag is { IsRunning: true }) box = Rect.Between(
            Vector2.Min(box.Min, tag.RectNode.ScreenRect.Min), Vector2.Max(box.Max, tag.RectNode.ScreenRect.Max));
        return (name, box);
    }

    /// <summary>All that a part draws, its caption, badges and tags included, or nothing when it is hidden.</summary>
    private static (string Name, Rect Box) Drawn(string name, IHasRect part)
    {
        World.Current.UI.RefreshLayouts();
        Rect[] drawn =
        [
            .. from graphic in part.RectNode.FindAllInChildren<Graphic>()
               where graphic.IsRunning && graphic is not Text { Value: "" }
               select graphic.RectNode.ScreenRect,
        ];
        return (name, drawn.Length == 0 ? default
            : Rect.Between(drawn.Select(box => box.Min).Aggregate(Vector2.Min), drawn.Select(box => box.Max).Aggregate(Vector2.Max)));
    }

    /// <summary>At the height of its pulse, whenever it is measured.</summary>
    private static (string Name, Rect Box) Pulsed(string name, UIComponent control)
    {
        Rect box = Of(name, control).Box;
        Vector2 half = control.RectNode.Size * GoPulse / 2;
        return (name, Rect.Between(box.Center - half, box.Center + half));
    }

    /// <summary>The toast that a video's reward brings lands neither on the offer nor on the prize that opens after it.</summary>
    [Fact]
    public void The_reward_toast_stays_off_every_popup_for_as_long_as_it_shows()
    {
        using TestGame game = TestGame.AtLevel(9, Saves.AllRooms);
        game.WalkTo(game.OnMap<Treasure>());
        game.Wait(0.5);
        game.Press(game.Panel<UIGetTreasurePanel>().Get);
        game.WaitUntil(() => game.IsVideoShowing, seconds: 1);
        game.WaitUntil(() => !game.IsVideoShowing, VideoCard.Seconds + 1);
        List<string> faults = [];
        int shown = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            game.Frames();
            game.World.UI.RefreshLayouts();
            foreach (RectNode toast in AdSdkController.Instance.Node.Children.OfType<RectNode>().Where(toast => toast.ActiveSelf))
            {
                if (shown++ == 45) game.Photograph("toast-over-the-chest");
                faults.AddRange(
                    from popup in game.World.Root.FindAllInChildren<PopupFrame>()
                    where popup.IsRunning && Overlap(popup.Bounds, toast.ScreenRect)
                    select $"frame {frame}: the toast at {toast.ScreenRect} on {popup.Title.Value}");
                if (!Screen.SafeArea.Contains(toast.ScreenRect.Min) || toast.ScreenRect.Max.Y > Screen.Height - Kit.TopBarHeight)
                    faults.Add($"frame {frame}: the toast at {toast.ScreenRect} under the top bar");
            }
        }
        Assert.True(shown > 60 && faults.Count == 0, string.Join('\n', faults.Distinct().Take(10)));
    }

    private static bool Overlap(Rect one, Rect other) => one.Intersect(other) is { Width: > 0, Height: > 0 };

    /// <summary>From his feet to his bar, as drawn.</summary>
    private static Rect HeroBox(TestGame game)
    {
        Vector2[] outline = [.. HeroParts(game)
            .SelectMany(part => (Vector3[])[part.Point - HeroHalfWidth, part.Point + HeroHalfWidth]).Select(OnScreen)];
        return Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
    }

    private static IEnumerable<(string Name, Rect Box)> HudButtons(TestGame game) =>
        from control in game.Hud.Node.FindAllInChildren<Control>().Concat(UIMainPanel.Instance.Node.FindAllInChildren<Control>())
        where control.IsRunning && control.Node.FindInParents<FlyingGift>() is null
        select (control.Node.Path, control.RectNode.ScreenRect);

    private static Vector2 OnScreen(Vector3 point)
    {
        Vector3 seen = Camera.Main!.WorldToScreen(point);
        return new Vector2(seen.X, seen.Y);
    }

    private static int LastLevelOf(int map) => LevelConfig.list.Where(row => (int)row.Value.map == map).Max(row => row.Key);

    private static TestGame EveryEntryShown(int level)
    {
        TestGame game = TestGame.AtLevel(level, prepare: save =>
        {
            // A skill pack whose half hour has just begun: its entry and countdown stay up through every stage below.
            (save.isStarer, save.isVip, save.ISSkill) = (true, false, true);
            (save.SkillTime, save.SkillTimeEnd) = (GameClock.Now, GameClock.Now + GameManager.SkillWindowSeconds);
            save.CoinNum = 1000;
        });
        DataMgr.IsGiftFly = false;
        game.Wait(1);
        game.DamageDoors(3);
        game.Hud.SetRepair();

        // Put there by hand, he sets off no pad: the popups that pads open are not the HUD.
        game.Player.Node.Get<Collider>().Enabled = false;
        game.Wait(0.5);
        Assert.True(game.Hud.Skill.IsRunning, "The skill pack's entry is not up.");
        return game;
    }

    // The trial offer shows for five seconds from the press; the skills for as long as the wave runs.
    private static void StartWave(TestGame game)
    {
        game.PressGoUnharmed();
        game.Player.IsBeHit = true;
        game.Wait(0.5);
        Assert.True(game.Hud.UseWepaon.IsRunning && game.Hud.Frozen.IsRunning);
    }

    private static void OpenRoom(TestGame game, int open)
    {
        game.Map.Node.FindAllInChildren<UnLockEnv>().Single(pad => pad.ID == open - 1).LateUnlock();
        game.Wait(0.3);
    }

    // The middle, every pad, and along each wall, where the player walks from one to the next.
    private static IEnumerable<Vector3> StandingPlaces(Room room)
    {
        Vector3 centre = room.RoomCenentPoint.Position;
        Vector3 inside = RoomPlan.HalfSize - new Vector3(AlongTheWall);
        return
        [
            centre, .. PadsOf(room).Select(pad => pad.Position.WithY(0)),
            .. Enum.GetValues<Compass>().Select(side => centre + side.Outward() * inside),
        ];
    }

    private static IEnumerable<Node> PadsOf(Room room) => room.Node.FindAllInChildren<Collider>()
        .Where(collider => collider.IsRunning && collider.Node.Layer is Layers.Pad or Layers.UnLockRoom).Select(collider => collider.Node);

    private static IEnumerable<(string What, Vector3 Point, bool IsHero)> HeroParts(TestGame game)
    {
        Vector3 feet = game.Player.Node.Position.WithY(0);
        (float sine, float cosine) = float.SinCos(float.DegreesToRadians(Camera.Main!.FigureLean));
        yield return ("the hero's feet", feet, true);
        yield return ("the hero's head", feet + new Vector3(0, HeroHeight * cosine, HeroHeight * sine), true);
        yield return ("the hero's bar", feet + Vector3.UnitY * BarHeight, true);
    }

    private static IEnumerable<(string What, Vector3 Point, bool IsHero)> RoomParts(Room room)
    {
        foreach (Node pad in PadsOf(room))
        {
            foreach (Vector3 corner in (Vector3[])[new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)])
            {
                yield return ($"the mark of {pad.Name}", pad.TransformPoint(corner * MarkHalf), false);
            }
        }
        foreach (Door door in room.Node.FindAllInChildren<Door>().Where(door => door.IsRunning))
        {
            yield return ($"{door.Node.Name}", door.Node.Position + Vector3.UnitY * DoorHeight, false);
            yield return ($"the repair badge of {door.Node.Name}", door.Node.Position + Vector3.UnitY * BadgeHeight, false);
        }
    }

    /// <summary>What the HUD, the lobby's frame and the toasts draw.</summary>
    private static List<(string Name, Rect Box)> HudBoxes(TestGame game)
    {
        game.World.UI.RefreshLayouts();
        Node[] layers = [game.Hud.Node, UIMainPanel.Instance.Node, AdSdkController.Instance.Node];
        return
        [
            .. from graphic in layers.SelectMany(layer => layer.FindAllInChildren<Graphic>())
               where graphic.IsRunning && graphic.Alpha > 0
               select (graphic.Node.Path, graphic.RectNode.ScreenRect),
        ];
    }
}
