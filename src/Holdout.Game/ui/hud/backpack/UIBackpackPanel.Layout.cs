using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class UIBackpackPanel
{
    private const float PageWidth = 1020, StageHeight = 590;
    private const float StageMargin = 44;

    /// <summary>How far the skin's bonuses and its buttons stand in from the stage's sides, either side of the hero.</summary>
    private const float SkinSideMargin = 56;

    /// <summary>How many rows of tiles the page shows under the stage; more scroll into view.</summary>
    private const int RowsInView = 2;

    public ThemedButton BtnWeapon = null!, BtnSkin = null!;

    /// <summary>The gold frames of the two tabs.</summary>
    public RectNode WeaponSelect = null!, SkinSelect = null!;

    /// <summary>All that belongs to one tab.</summary>
    public RectNode WeaponMes = null!, SkinMes = null!;

    public readonly List<WeaponItem> WeaponItems = [.. PlayerStats.PlayerWeapons.Select(_ => WeaponItem.Create())];
    public Text WeaponName = null!, TxName = null!, KillNum = null!;
    public StarRow Stars = null!;
    public StatRow Attack = null!, Speed = null!, Range = null!, Target = null!;

    /// <summary>Marks the gun that every player starts with.</summary>
    public RectNode P2 = null!;

    public readonly List<SkinItem> skinItems = [.. PlayerConfig.list.Values.Select(_ => SkinItem.Create())];

    /// <summary>The tiles of each tab, when there are more than the page shows.</summary>
    public ScrollView? WeaponScroll, SkinScroll;
    public PriceButton BtnUnlockSkin = null!;
    public ThemedButton BtnEquipSkin = null!, GemsPro = null!;

    /// <summary>The shown skin's own bonuses.</summary>
    public RectNode SkinUp1 = null!, SkinUp2 = null!;
    public Text UpName1 = null!, UpNum1 = null!, UpName2 = null!, UpNum2 = null!;

    /// <summary>What the skins give now: attack and fire rate from all that are owned, the speeds from the worn one.</summary>
    public Text SkinAttack = null!, SkinRate = null!, SkinSpeed = null!, SkinSlowmo = null!;

    private RectNode worn = null!;

    protected override void BuildLayout(RectNode root) => root.With(Page(
        Row(BtnWeapon = TabButton("Weapons", Icons.Weapon(1), out WeaponSelect),
            BtnSkin = TabButton("Skins", Icons.Skin(1), out SkinSelect)),
        WeaponMes = WeaponTab(),
        SkinMes = SkinTab().Hidden()));

    /// <summary>Dark, because the chosen tab's caption turns cyan.</summary>
    private static ThemedButton TabButton(string caption, Sprite icon, out RectNode frame) =>
        Button(caption, Tone.Dark, icon).Sized(0, 116).Grow().With(frame = Picture(Theme.Selection).Fill(-12).RectNode);

    private static IHasRect Tiles(int columns, Vector2 size, float gap, IHasRect[] tiles, out ScrollView? scroll)
    {
        RectNode grid = Grid(columns, size.X, size.Y, tiles).Gap(gap);
        scroll = tiles.Length <= RowsInView * columns ? null : Scroll(grid).Sized(0, RowsInView * (size.Y + gap) - gap + Spacing);
        return (IHasRect?)scroll ?? grid;
    }

    private static RectNode Figures(params IHasRect[] rows) => Grid(2, 503, 92, rows).Gap(14);

    private static RectNode BonusSlot(out Text name, out Text share) =>
        Well(name = Label(), share = Title(color: Palette.Lime)).Gap(0).Pad(new Insets(10, 16)).Sized(220, 0);

    private static StatRow Total(Sprite icon, string name, out Text share)
    {
        StatRow row = Stat(icon, name);
        row.Next.Hidden();
        share = row.Value.Tinted(Palette.Lime);
        return row;
    }

    private RectNode WeaponTab() => Column(
        PlayerShowPlace.View(PageWidth, StageHeight).With(
            Column(WeaponName = Title(), Badge(TxName = Label(size: Theme.SmallType), Tone.Diamond))
                .Gap(4).Align(Anchor.Left).At(Anchor.TopLeft, StageMargin, -28),
            Stars = StarRow.Create(60).At(Anchor.TopRight, -StageMargin, -38),
            Pill(Icon(Icons.Skull, 52), KillNum = Label()).At(Anchor.BottomLeft, 36, 36),
            P2 = Badge(Label("Standard", Theme.SmallType), Tone.Go).At(Anchor.BottomRight, -36, 42)),
        Figures(
            Attack = Stat(Icons.Attack, "Attack"), Speed = Stat(Icons.AttackRate, "Fire rate"),
            Range = Stat(Icons.Range, "Range"), Target = Stat(Icons.Target, "Targets")),
        Tiles(4, WeaponFace.Size, 25, [.. WeaponItems], out WeaponScroll)).Gap(24);

    private RectNode SkinTab() => Column(
        PlayerShowPlace.View(PageWidth, StageHeight).With(

            // One box a bonus, one above the other and centred beside the hero: the column fits the boxes that are shown.
            Column(
                SkinUp1 = BonusSlot(out UpName1, out UpNum1),
                SkinUp2 = BonusSlot(out UpName2, out UpNum2)).At(Anchor.Left, SkinSideMargin),
            Column(
                GemsPro = Button("More", Tone.Go, Icons.Diamond).Sized(260, 110),
                BtnUnlockSkin = Price("Unlock").Sized(260, 156),
                BtnEquipSkin = Button("Wear").Sized(260, ButtonHeight),
                worn = Pill(Icon(Icons.Tick, 56), Label("Worn"))).Gap(12).Sized(260, 0).At(Anchor.Right, -SkinSideMargin)),
        Note("The totals of all the skins that you own"),
        Figures(
            Total(Icons.Attack, "Attack", out SkinAttack), Total(Icons.AttackRate, "Fire rate", out SkinRate),
            Total(Icons.Speed, "Speed", out SkinSpeed), Total(Icons.Freeze, "Enemy speed", out SkinSlowmo)),
        Tiles(3, SkinItem.Size, 26, [.. skinItems], out SkinScroll)).Gap(Spacing);
}
