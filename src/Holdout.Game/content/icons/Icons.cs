namespace Holdout.Game;

/// <summary>Every icon of the game, painted when it is first drawn.</summary>
public static class Icons
{
    /// <summary>Item ids of fragments are these plus the turret kind or the weapon id.</summary>
    internal const int TurretItems = 2000, WeaponItems = 3000;

    private const float Size = 128;

    /// <summary>The ids whose missing pictures the log has named already, so that a page drawn again says it once.</summary>
    private static readonly HashSet<(string, int)> Unpictured = [];

    public static Sprite Coin { get; } = Paint(ItemArt.Coin);
    public static Sprite Diamond { get; } = Paint(ItemArt.Diamond);
    public static Sprite Ticket { get; } = Paint(ItemArt.Ticket);
    public static Sprite Video { get; } = Paint(ItemArt.Video);
    public static Sprite NoAds { get; } = Paint(ItemArt.NoAds);
    public static Sprite Fragment { get; } = Paint(ItemArt.Piece);
    public static Sprite Freeze { get; } = Paint(ItemArt.Freeze);
    public static Sprite AirStrike { get; } = Paint(ItemArt.AirStrike);
    public static Sprite Chest { get; } = Paint(ItemArt.WoodenChest);
    public static Sprite TurretChest { get; } = Paint(ItemArt.TurretChest);
    public static Sprite WeaponChest { get; } = Paint(ItemArt.WeaponChest);
    public static Sprite Gift { get; } = Paint(ItemArt.Gift);
    public static Sprite Trophy { get; } = Paint(ItemArt.Trophy);
    public static Sprite Crown { get; } = Paint(ItemArt.Crown);
    public static Sprite Pass { get; } = Paint(ItemArt.Pass);
    public static Sprite Patrol { get; } = Paint(ItemArt.Patrol);
    public static Sprite Shop { get; } = Paint(ItemArt.Shop);
    public static Sprite Backpack { get; } = Paint(ItemArt.Backpack);
    public static Sprite Battle { get; } = Paint(SignArt.Swords);
    public static Sprite Fence { get; } = Paint(ItemArt.Fence);
    public static Sprite Hammer { get; } = Paint(ItemArt.Hammer);
    public static Sprite Door { get; } = Paint(ItemArt.Door);
    public static Sprite Skull { get; } = Paint(ItemArt.Skull);
    public static Sprite Goblin { get; } = Paint(PortraitArt.Goblin);
    public static Sprite Mercenary { get; } = Paint(PortraitArt.Mercenary);

    public static Sprite Heart { get; } = Paint(p => SignArt.Heart(p, Palette.Red));
    public static Sprite Attack { get; } = Paint(SignArt.Sword);
    public static Sprite AttackRate { get; } = Paint(SignArt.Bullets);
    public static Sprite Speed { get; } = Paint(SignArt.Boot);
    public static Sprite Range { get; } = Paint(SignArt.Range);
    public static Sprite Target { get; } = Paint(SignArt.Target);
    public static Sprite Shield { get; } = Paint(SignArt.Shield);
    public static Sprite Bolt { get; } = Paint(SignArt.Bolt);
    public static Sprite Star { get; } = Paint(p => SignArt.Rating(p, Palette.Gold));
    public static Sprite StarEmpty { get; } = Paint(p => SignArt.Rating(p, Palette.Iron));

    public static Sprite Tick { get; } = Paint(SignArt.Tick);
    public static Sprite Close { get; } = Paint(SignArt.Close);
    public static Sprite Plus { get; } = Paint(SignArt.Plus);
    public static Sprite Play { get; } = Paint(SignArt.Play);
    public static Sprite Lock { get; } = Paint(SignArt.Lock);
    public static Sprite Settings { get; } = Paint(SignArt.Settings);
    public static Sprite Sound { get; } = Paint(SignArt.Sound);
    public static Sprite Music { get; } = Paint(SignArt.Music);
    public static Sprite ArrowUp { get; } = Paint(p => SignArt.Arrow(p, Palette.Lime, 0));
    public static Sprite ArrowRight { get; } = Paint(p => SignArt.Arrow(p, Palette.Lime, 90));
    public static Sprite ArrowDown { get; } = Paint(p => SignArt.Arrow(p, Palette.Gold, 180));
    public static Sprite ArrowLeft { get; } = Paint(p => SignArt.Arrow(p, Palette.Snow, 270));
    public static Sprite Finger { get; } = Paint(SignArt.Finger);
    public static Sprite RedDot { get; } = Paint(SignArt.RedDot);
    public static Sprite Info { get; } = Paint(SignArt.Info);
    public static Sprite Clock { get; } = Paint(SignArt.Clock);
    public static Sprite Pencil { get; } = Paint(SignArt.Pencil);
    public static Sprite Mail { get; } = Paint(SignArt.Mail);
    public static Sprite Bin { get; } = Paint(SignArt.Bin);
    public static Sprite Again { get; } = Paint(SignArt.Again);
    public static Sprite NoSignal { get; } = Paint(SignArt.NoSignal);
    public static Sprite Disk { get; } = Paint(SignArt.Disk);

    /// <summary>Stands in for the picture of a weapon, turret kind or skin that the tables have and the art lacks.</summary>
    public static Sprite Missing { get; } = Paint(SignArt.Missing);

    /// <summary>Lists in id order: the entry of id 1 comes first.</summary>
    public static IReadOnlyList<Sprite> Weapons { get; } = Series(WeaponArt.Count, WeaponArt.Draw);
    public static IReadOnlyList<Sprite> Turrets { get; } = Series(TurretArt.Count, TurretArt.Draw);
    public static IReadOnlyList<Sprite> Skins { get; } = Series(PortraitArt.HeroCount, PortraitArt.Hero);
    public static IReadOnlyList<Sprite> WeaponFragments { get; } = Series(WeaponArt.Count, AsFragment(WeaponArt.Draw, Palette.Gold));
    public static IReadOnlyList<Sprite> TurretFragments { get; } = Series(TurretArt.Count, AsFragment(TurretArt.Draw, Palette.Ice));
    public static IReadOnlyList<Sprite> Skills { get; } = [Freeze, AirStrike];

    public static Sprite Weapon(int weaponId) => ById(Weapons, weaponId, "weapon");

    public static Sprite Turret(int kind) => ById(Turrets, kind, "turret kind");

    public static Sprite Skin(int skinId) => ById(Skins, skinId, "skin");

    public static Sprite WeaponFragment(int weaponId) => ById(WeaponFragments, weaponId, "weapon");

    public static Sprite TurretFragment(int kind) => ById(TurretFragments, kind, "turret kind");

    public static Sprite Item(ItemsType item) => Item((int)item);

    /// <summary>The icon of an item id from a reward list.</summary>
    public static Sprite Item(int itemId) => (ItemsType)itemId switch
    {
        ItemsType.coin => Coin,
        ItemsType.gem => Diamond,
        ItemsType.AD => Ticket,
        ItemsType.Frozen => Freeze,
        ItemsType.Boom => AirStrike,
        _ when itemId > WeaponItems => WeaponFragment(itemId - WeaponItems),
        _ => TurretFragment(itemId - TurretItems),
    };

    /// <summary>An icon from a drawing on a square of 100 units. Keep the result in a static field.</summary>
    public static Sprite Paint(Action<Painter> draw) => new(Size, Size, canvas => Painter.PaintIcon(canvas, Size, draw));

    /// <summary>
    /// The picture of an id from a list in id order. A row added to a table without its picture shows a stand-in rather
    /// than stop the page that shows it, and the log names what is missing. The player can play on, so it is no warning:
    /// the content tests are what fail on it.
    /// </summary>
    private static Sprite ById(IReadOnlyList<Sprite> pictures, int id, string what)
    {
        if (id >= 1 && id <= pictures.Count) return pictures[id - 1];
        if (Unpictured.Add((what, id))) Log.Info($"There is no picture of {what} {id}: it shows a stand-in.");
        return Missing;
    }

    private static Sprite[] Series(int count, Action<Painter, int> draw) =>
        [.. Enumerable.Range(1, count).Select(id => Paint(p => draw(p, id)))];

    private static Action<Painter, int> AsFragment(Action<Painter, int> draw, Color piece) => (p, id) =>
    {
        p.Place(52, 52, 0.96f, _ => draw(p, id));
        p.Place(17, 17, 0.36f, _ => ItemArt.Piece(p, piece));
    };
}
