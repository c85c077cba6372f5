/*
 * Checks the UI kit without a game around it: how parts look, what blocks the pointer, when a
 * price button accepts a press, and how figures are written. The tests on parts build them with
 * the static Kit methods, hang them on one canvas in a TestWorld and run frames before they look
 * or tap. xUnit makes a new instance for each test case, so the world and its canvas are not
 * shared between cases.
 */
using System.Reflection;
using static Holdout.Game.Kit;

namespace Holdout.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly RectNode screen;

    public KitTests() => screen = world.World.Root.AddChild(Canvas.Create("Sheet").RectNode);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_icon_and_part_is_drawn_with_its_texts_inside_their_boxes()
    {
        Photograph("kit-icons", IconSheet());
        Photograph("kit-page", SamplePage());
        Photograph("kit-popup", Layer(Picture(null).Tinted(Palette.Olive).Fill(), SamplePopup()));
        Photograph("kit-sheet", Layer(Picture(null).Tinted(Palette.Olive).Fill(), SampleSheet()));
    }

    [Fact]
    public void A_popup_keeps_the_pointer_from_the_battlefield_and_a_sheet_does_not()
    {
        var corner = new Vector2(20, Screen.Height - 20);
        var sheet = Sheet("Build", Label("Pick a turret"));
        // The popup is in the tree from the start, so the first checks also show that a hidden
        // popup neither counts as modal nor catches the pointer.
        var popup = Popup("Settings", onClose: out var close, Label("Sound")).Hidden();
        var closed = 0;
        close.OnTap(() => closed++);
        screen.With(sheet, popup);
        world.Frames();
        Assert.False(world.World.UI.IsModalUp);
        Assert.Null(world.World.UI.Raycast(corner));

        popup.SetShown(true);
        world.Frames();
        world.Tap(close);
        Assert.True(world.World.UI.IsModalUp);
        Assert.NotNull(world.World.UI.Raycast(corner));
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// A new amount, a turn to free or an unavailable text takes taps at once; a turn to another
    /// way of paying does not. The "sold out" case also shows that the tap handler still runs on an
    /// unavailable price, so a caller cannot count on the button to hold it back.
    /// </summary>
    [Theory]
    [InlineData("coins", "more coins", true)]
    [InlineData("coins", "diamonds", false)]
    [InlineData("free", "video", false)]
    [InlineData("tickets", "video", false)]
    [InlineData("diamonds", "free", true)]
    [InlineData("diamonds", "sold out", true)]
    public void A_price_that_turns_to_another_currency_waits_for_a_fresh_press(string before, string after, bool takesAtOnce)
    {
        var button = Price("Buy");
        var presses = 0;
        button.OnTap(() => presses++);
        screen.With(button);
        ShowAs(before);
        world.Frames();
        world.Tap(button);
        Assert.Equal(1, presses);

        ShowAs(after);
        // The taps come half a settle time apart, over two settle times in total. A wait counted
        // from the price change alone would let the later ones through; the count stays at 1
        // because a tap made too early starts the wait again.
        for (int tap = 0; tap < 4; tap++)
        {
            world.Tap(button);
            world.Wait(PriceButton.SettleSeconds / 2);
        }
        Assert.Equal(takesAtOnce ? 5 : 1, presses);

        // Together with the half wait after the last tap this makes a long enough pause, so the
        // next tap counts: 5 becomes 6, or 1 becomes 2.
        world.Wait(PriceButton.SettleSeconds);
        world.Tap(button);
        Assert.Equal(takesAtOnce ? 6 : 2, presses);

        void ShowAs(string price) => _ = price switch
        {
            "coins" => button.ShowCoins(100),
            "more coins" => button.ShowCoins(200),
            "diamonds" => button.ShowDiamonds(30),
            "tickets" => button.ShowTickets(),
            "video" => button.ShowVideo(),
            "free" => button.ShowFree(),
            _ => button.ShowUnavailable(price),
        };
    }

    [Fact]
    public void Figures_have_two_decimals_at_most_and_countdowns_stop_at_zero()
    {
        Assert.Equal(["9.24", "999", "0"], [Formats.Number(9.23999999999999), Formats.Number(999), Formats.Number(-0.001)]);
        Assert.Equal(["-6", "+0.5", "7%"], [Formats.Signed(-6), Formats.Signed(0.5), Formats.Percent(0.07)]);
        // 360005 seconds are 100 hours and 5 seconds, so the hours run on past 24; 3725 are 1
        // hour, 2 minutes and 5 seconds.
        Assert.Equal(["100:00:05", "01H02M05S", "09M59S"], [Formats.Clock(360005), Formats.Hours(3725), Formats.Minutes(599)]);
        Assert.Equal(["00:00:00", "00M00S", "00D00H00M00S"], [Formats.Clock(-1), Formats.Minutes(-1), Formats.Days(-1)]);
        Assert.Equal("02D01H02M05S", Formats.Days(2 * 86400 + 3725));
    }

    private void Photograph(string name, RectNode content)
    {
        screen.With(content);
        // Frames must run before the picture and the text check, and the content is destroyed
        // afterwards so that the next photograph does not show it too.
        world.Frames(2);
        Screenshots.Take(name, 1080, 1920).Dispose();
        Assert.Empty(world.TextProblems());
        content.Destroy();
    }

    private static RectNode IconSheet()
    {
        // A public static property may hold a list of sprites or a single one, which is wrapped in
        // a list, so a new icon joins the sheet by itself. A value of another type would fail the
        // cast. Distinct drops a sprite that is reachable both ways.
        var icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(property => property.GetValue(null) as IEnumerable<Sprite> ?? [(Sprite)property.GetValue(null)!]);
        return Layer(Picture(Theme.Wallpaper).Fill(), Grid(7, 140, 140, [.. icons.Distinct().Select(icon => Icon(icon))]).Gap(4));
    }

    private static RectNode SamplePage() => Page(
        Row(Pill(Icon(Icons.Coin, 60), Label("12500")), Pill(Icon(Icons.Clock, 60), Label(Formats.Hours(3725))), Spacer(),
            SquareButton(Icons.Settings)),
        Tabs("Weapons", "Skins"),
        Scroll(
            Row(IconButton(Icons.Gift, "Gift"), IconButton(Icons.Pass, "Pass", Tone.Diamond), IconButton(Icons.Freeze, "x3", Tone.Video),
                Picture(Theme.JoystickBase, 200, 200).With(Icon(Theme.JoystickKnob, 90))).Gap(60),
            Heading("每日特惠"),
            Card(Tone.Diamond, Row(
                Showcase(Icon(Icons.WeaponChest, 190)),
                Column(Label("Weapon chest", Theme.ButtonType), Bar(Tone.Coin).Show(3, 10), Note("Ten fragments")).Grow(),
                Price().ShowDiamonds(300).Sized(260, 120))).With(Badge(Label("-50%", Theme.SmallType)).Over(Anchor.TopLeft, 80, -8)),
            Well(Grid(5, 170, 170, Tile(1001, 5000), Tile(2001, 5), Tile(3003, 2), Tile(3006, 1), Tile(2005, 12))),
            Grid(3, 310, 120, Price().ShowCoins(900, affordable: false), Price().ShowVideos(1, 3), Price().ShowTickets(),
                Price().ShowFree(), Price().ShowUnavailable("满级", Icons.Lock), Button("Delete account", Tone.Danger)),
            Field("Your name")));

    /// <summary>
    /// Turret kinds count from 1. The kind number also fills the bar out of 5, so the cards differ
    /// in how full they are.
    /// </summary>
    private static PopupFrame SampleSheet() => Sheet("Build",
        ScrollSideways(470, [.. Enumerable.Range(1, Icons.Turrets.Count).Select(kind => Card(Theme.TurretRarity(kind),
            Icon(Icons.Turret(kind), 180), Bar().Show(kind, 5), Button("Build").Sized(210, 100)).Sized(270, 0))]))
        .WithRibbon(Tone.Go).WithClose(out _);

    private static PopupFrame SamplePopup() => Popup("沙漠之鹰", onClose: out _,
        Showcase(Icon(Icons.Weapon(4), 300)),
        Prose("官方公布的终极武器，造成高伤害直接瘫痪的敌人. It wraps when it must."),
        Column(Stat(Icons.Attack, "Attack").Show(120, 135), Stat(Icons.Range, "Range").Show(9.24)).Gap(12),
        Row(Icon(Icons.Sound), Label("Sound"), Spacer(), Switch(on: true)),
        Row(Icon(Icons.Music), Label("Music"), Spacer(), Switch()),
        Row(Price("Upgrade").ShowCoins(1200).Grow(), Price("Upgrade").ShowVideo().Grow()));
}
