using static Holdout.Game.Kit;

namespace Holdout.Game;

// Everything keeps to the edges, and nothing but the buttons and the fence card catches the pointer.
public sealed partial class UIHomePanel
{
    private const float Margin = 24;
    private const float EntrySize = 132;
    private const float EntryGap = 38;

    /// <summary>Between two entries side by side, enough for the box of a caption or a countdown, wider than its entry.</summary>
    private const float EntriesApart = 32;
    private const float ActionSize = 150;
    private const float GoWidth = 340, GoHeight = 164;
    private const float GoPulse = 1.1f;

    /// <summary>How far in from the screen's sides Fences and Repair stand.</summary>
    private const float RowInset = Margin - 4;

    /// <summary>The foot of the row of main buttons, clear of the tab bar.</summary>
    private const float RowBottom = TabBarHeight + 40;

    /// <summary>
    /// Repair stands in the gap between Go at the height of its pulse and the corner where the skills stand in a wave, so
    /// that no skill lies where a button of the row does, whichever of them shows.
    /// </summary>
    private const float RepairX = (GoWidth * GoPulse / 2 + (Screen.Width / 2 - RowInset - ActionSize)) / 2;

    /// <summary>Above the tab bar, which is still up behind the skin offer that every fifth Go opens.</summary>
    private const float SkillsBottom = TabBarHeight + 30;

    /// <summary>How much higher than Go the side buttons stand, so that the price under them clears the tab bar.</summary>
    private const float PriceRoom = 40;

    /// <summary>Low enough that a gift passes below the hero's feet, high enough that it passes above Go and Repair.</summary>
    private const float GiftLaneBottom = 353;
    private const float BelowTopBar = -TopBarHeight - 14;
    private const float EntriesTop = BelowTopBar - 10;

    // Between waves
    public Text LvText = null!, GiftTime1 = null!, GiftTime2 = null!, SkillTime = null!, PassNum = null!;
    public LevelStrip ImageParent = null!;
    public ThemedButton Go = null!, Setting = null!, Door = null!, Fence = null!, Mercenary = null!;
    public ThemedButton Vip = null!, Stater = null!, NoAD1 = null!, NoAD2 = null!, Skill = null!, Rank = null!, Pass = null!;
    public RectNode PassTip = null!;
    public CostTag DoorText = null!, MercText = null!;
    public RectNode PointFence => Fence.Tip;
    public RectNode PointMerc => Mercenary.Tip;
    private RectNode baseView = null!, mainButtons = null!, goPulse = null!, giftLayer = null!;

    // The tutorial
    public Image Arrow = null!, DoorArrow = null!;
    public DragHint Figer = null!;
    public HintBanner Hint = null!;

    // The fence mode
    public RectNode PreMes = null!, RemoveTip = null!;
    public DragHint DragTip = null!;
    public Image ReMoveArrow = null!;
    public Text FenceNum = null!;
    public PriceButton BuyFence = null!;
    public ThemedButton RemoveFence = null!, FenceBack = null!;
    private RisingLabel fenceGain = null!;

    // The wave and its result
    public RectNode LevelPer = null!, WinMes = null!;
    public Text NowLv = null!, NextLv = null!, TryUseweaponText = null!, WeaponLv = null!, WinLv = null!, LvCoinNum = null!;
    public ProgressBar ImageSlider = null!, UseWeaponSlider = null!;
    public ThemedButton Frozen = null!, Boom = null!;
    public CostTag FrozenNum = null!, BoomNum = null!;
    public SkillMessage SkillMes1 = null!, SkillMes2 = null!;
    public Button UseWepaon = null!;
    public Image WeaponIcon = null!;
    private RectNode skills = null!;
    private RisingLabel levelCoins = null!;

    // A gift drifts beneath the buttons, so that it never hides one.
    protected override void BuildLayout(RectNode root) => root.With(
        giftLayer = Group(Screen.Width, FlyingGift.LaneHeight).At(Anchor.Bottom, 0, GiftLaneBottom),
        baseView = Layer(LevelHeader(), LeftEntries(), RightEntries(), MainButtons()),
        PreMes = FenceView().Hidden(),
        LevelPer = WaveView().Hidden(),
        WinMes = WinMessage().Hidden(),
        Hint = HintBanner.Create().At(Anchor.Bottom, 0, TabBarHeight + 260).Hidden(),
        Figer = DragHint.Create("Drag anywhere to move", "or use the W A S D keys", Theme.JoystickBase)
            .At(Anchor.Bottom, 0, TabBarHeight + 40).Hidden(),
        levelCoins = RisingLabel.Of(Pill(Icon(Icons.Coin), LvCoinNum = Title("", Palette.Lemon)).Over(Anchor.Center, 0, 240)));

    private static ThemedButton Entry(Sprite icon, string caption, Tone plate) => IconButton(icon, caption, plate, EntrySize).Hidden();

    private static ThemedButton Countdown(Sprite icon, Tone plate, out Text time)
    {
        ThemedButton entry = Entry(icon, "", plate);
        time = Label("", Theme.SmallType, Palette.Lemon);
        return entry.With(Badge(time, Tone.Dark).Pad(new Insets(12, 2, 12, 5)).Over(Anchor.Bottom));
    }

    private static RectNode Entries(Vector2 corner, float x, params IHasRect[] entries) =>
        Column(entries).Gap(EntryGap).Sized(EntrySize, 0).At(corner, x, EntriesTop);

    private static ThemedButton Priced(Sprite icon, string caption, Tone plate, out CostTag price) =>
        IconButton(icon, caption, plate, ActionSize).With(price = CostTag.Create().Over(Anchor.Bottom, 0, caption == "" ? 0 : -44));

    private static Image Pointer(Vector2 from, Vector2 to, float seconds) => Sway.Icon(Icons.ArrowDown, 130, from, to, seconds).Hidden();

    private static RectNode LevelMedal(Tone tone, out Text number) =>
        Icon(Theme.Medal(tone), 104).With(number = Label("", Theme.ButtonType).Fill(new Insets(12, 10, 12, 16))).RectNode;

    private static ProgressBar KillBar()
    {
        ProgressBar bar = Bar(Tone.Go, 520, 64);
        bar.Caption.FontSize = Theme.ButtonType;
        return bar;
    }

    private RectNode LevelHeader() => Column(
        Badge(LvText = Label("", 52), Tone.Dark).Pad(new Insets(44, 2, 44, 8)),
        ImageParent = LevelStrip.Create()).Gap(4).At(Anchor.Top, 0, BelowTopBar);

    private RectNode LeftEntries() => Entries(Anchor.TopLeft, Margin,
        Vip = Entry(Icons.Crown, "VIP", Tone.Diamond),
        Stater = Entry(Icons.Gift, "Starter", Tone.Coin),
        NoAD1 = Countdown(Icons.Chest, Tone.Danger, out GiftTime1),
        NoAD2 = Countdown(Icons.TurretChest, Tone.Danger, out GiftTime2));

    // A fourth entry down either side would stand over the room's pads when the player walks to its other side. Beside
    // Pass, the skill pack keeps below the level strip, since Settings always stands above it, and above the room
    // wherever the camera follows him.
    private RectNode RightEntries() => Entries(Anchor.TopRight, -Margin,
        Setting = SquareButton(Icons.Settings),
        Row(
            Skill = Countdown(Icons.AirStrike, Tone.Video, out SkillTime),
            Pass = Entry(Icons.Pass, "Pass", Tone.Offer)
                .With(PassTip = Badge(PassNum = Label("", Theme.SmallType)).Over(Anchor.TopRight, -22, -12)))
            .Gap(EntriesApart).Align(Anchor.Right),
        Rank = Entry(Icons.Trophy, "Rank", Tone.Plain));

    private RectNode MainButtons()
    {
        Go = Button("GO", Tone.Go, Icons.Battle).Sized(GoWidth, GoHeight);
        Go.Icon.Sized(104);
        Go.Caption.FontSize = 84;
        Go.Caption.OutlineWidth = 8;
        // One row low on the screen: anything higher would stand over the far side of the room the player looks across.
        return mainButtons = Group(Screen.Width, GoHeight,
            Group(GoWidth, GoHeight, goPulse = Group(GoWidth, GoHeight, Go), Arrow = Pointer(new(-280, 0), new(-228, 0), 0.75f).Tilted(90)),
            Fence = IconButton(Icons.Fence, "Fences", Tone.Plain, ActionSize).At(Anchor.Left, RowInset, PriceRoom),
            Mercenary = Priced(Icons.Mercenary, "Hire", Tone.Video, out MercText).At(Anchor.Left, Margin + ActionSize + 6, PriceRoom),
            Door = Priced(Icons.Hammer, "Repair", Tone.Offer, out DoorText).At(Anchor.Center, RepairX, PriceRoom)
                .With(DoorArrow = Pointer(new(0, 170), new(0, 240), 0.7f)))
            .At(Anchor.Bottom, 0, RowBottom);
    }

    private RectNode FenceView()
    {
        RectNode card = Card(
            Row(
                Pill(Icon(Icons.Fence), FenceNum = Label("", Theme.ButtonType).Sized(80, 60))
                    .With(fenceGain = RisingLabel.Of(Title("+1", Palette.Lime).Over(Anchor.Center, 40, 40))),
                BuyFence = Price("Buy one").Sized(250, 156),
                RemoveFence = SquareButton(Icons.Bin, Tone.Disabled, 156)
                    .With(ReMoveArrow = Pointer(new(0, 130), new(0, 230), 0.7f)),
                FenceBack = Button("Done").Sized(250, 156)),
            Label("Tap or drag on the floor to put up fences"));
        card.Get<Image>().RaycastTarget = true;
        return Layer(
            card.Sized(Screen.Width - 2 * Margin, 0).At(Anchor.Bottom, 0, RowBottom),
            DragTip = DragHint.Create("Drag to draw a line of fences", "Tap a fence to select it", Icons.Fence)
                .Over(Anchor.Center, 0, 590).Hidden(),
            RemoveTip = Pill(Label("Tap a fence to take it back")).Over(Anchor.Center, 0, 590).Hidden());
    }

    private RectNode WaveView() => Layer(
        Row(LevelMedal(Tone.Coin, out NowLv), ImageSlider = KillBar(), LevelMedal(Tone.Plain, out NextLv))
            .Gap(4).At(Anchor.Top, 0, BelowTopBar),
        Column(SkillMes1 = SkillMessage.Create(), SkillMes2 = SkillMessage.Create()).Gap(10).At(Anchor.Bottom, 40, 110),
        skills = Column(
            Frozen = Priced(Icons.Freeze, "", Tone.Video, out FrozenNum),
            Boom = Priced(Icons.AirStrike, "", Tone.Offer, out BoomNum)).Gap(56).At(Anchor.BottomRight, -RowInset, SkillsBottom),
        UseWepaon = Pressable(TrialOffer()).Hidden());

    private RectNode TrialOffer() => Card(Tone.Diamond,
        TryUseweaponText = Label().Sized(230, 48),
        Group(230, 150, Rays(230), WeaponIcon = Icon(null, 170),
            WeaponLv = Label("", Theme.SmallType, Palette.Lemon).At(Anchor.BottomRight)),
        Row(Icon(Icons.Video, 60), Label("Try it!")).Gap(10),
        UseWeaponSlider = Bar(Tone.Coin, 230, 30)).Gap(8).At(Anchor.BottomLeft, Margin, 110);

    // Where the kill bar was, above the room: the doors that the wave broke and their badges stay in sight.
    private RectNode WinMessage() => Group(760, 420,
        Rays(720),
        Icon(Icons.Star, 130).Tilted(15).Over(Anchor.Center, -150, 105),
        Icon(Icons.Star, 130).Tilted(-15).Over(Anchor.Center, 150, 105),
        Icon(Icons.Star, 180).Over(Anchor.Center, 0, 135),
        Ribbon(Title("Victory"), Tone.Offer),
        Pill(WinLv = Label("", Theme.ButtonType)).Over(Anchor.Center, 0, -110)).At(Anchor.Top, 0, BelowTopBar - 30);
}
