/*
 * Composes the shop's pictures from the drawings of ItemArt, PileArt and WeaponArt, each shrunk,
 * shifted and turned by Painter.Place. Every picture is a sprite kept in a static property, and
 * its lambda runs when the sprite is painted, not when the class is initialised. Later calls cover
 * earlier ones, so what stands in front comes last. Supplies and Items share the crate and differ
 * in its colour and one extra item.
 */
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>The pictures on the shop's cards and on the offers.</summary>
public static class PackArt
{
    /// <summary>From the smallest diamond pack to the largest.</summary>
    public static IReadOnlyList<Sprite> DiamondPacks { get; } =
    [
        Icons.Paint(PileArt.FewDiamonds), Icons.Paint(PileArt.DiamondHeap), Icons.Paint(PileArt.DiamondSack),
        Icons.Paint(PileArt.DiamondChest), Icons.Paint(PileArt.DiamondBarrel), Icons.Paint(PileArt.DiamondCart),
    ];

    public static Sprite Coins { get; } = Icons.Paint(PileArt.CoinSack);

    /// <summary>
    /// The diamond follows the gift because it overlaps the lower right corner of the box.
    /// </summary>
    public static Sprite FreeDiamonds { get; } = Icons.Paint(p =>
    {
        p.Place(42, 48, 0.84f, ItemArt.Gift, -6);
        p.Place(74, 73, 0.48f, ItemArt.Diamond, 14);
        p.Sparkle(88, 24, 8);
    });

    /// <summary>
    /// The weapon is drawn by the id in Packs.VipWeaponId, so the picture follows the pack when
    /// that id changes. The lambda is needed because WeaponArt.Draw also takes an id. Both heaps
    /// have a single row: the three coins lie 0.2 * 62 = 12.4 apart, around x = 36.
    /// </summary>
    public static Sprite Vip { get; } = Icons.Paint(p =>
    {
        p.Place(22, 72, 0.4f, PileArt.CoinStack);
        p.Place(82, 66, 0.36f, ItemArt.Ticket, -30);
        p.Place(51, 54, 0.9f, gun => WeaponArt.Draw(gun, Packs.VipWeaponId));
        p.Place(33, 22, 0.44f, ItemArt.Crown, -16);
        PileArt.Heap(p, ItemArt.Coin, x: 36, foot: 87, width: 3, rows: 1, scale: 0.2f);
        PileArt.Heap(p, ItemArt.Diamond, x: 72, foot: 85, width: 2, rows: 1, scale: 0.28f);
        p.Sparkle(66, 12, 7);
        p.Sparkle(8, 44, 5);
    });

    public static Sprite Treasure { get; } = Icons.Paint(p =>
    {
        p.Place(50, 48, 0.94f, PileArt.CoinChest);
        p.Place(20, 80, 0.38f, ItemArt.Ticket, 34);
        p.Place(81, 80, 0.36f, ItemArt.Diamond, 16);
    });

    public static Sprite Supplies { get; } = Icons.Paint(p => Crate(p, Olive, ItemArt.Ticket));

    public static Sprite Items { get; } = Icons.Paint(p => Crate(p, Orange, ItemArt.Diamond));

    /// <summary>
    /// The contents are painted first, and the crate, whose rim starts at y = 52, hides their lower
    /// parts so that they seem to stand in it. AirStrike already turns itself by 40 degrees, so
    /// with 165 more the bomb, drawn nose down, points up at a slant.
    /// </summary>
    private static void Crate(Painter p, Color paint, Action<Painter> extra)
    {
        p.Place(26, 35, 0.48f, ItemArt.Freeze, 12);
        p.Place(70, 33, 0.6f, ItemArt.AirStrike, 165);
        p.Place(47, 42, 0.42f, extra, -14);
        p.Solid(Box(13, 56, 74, 36, 4), paint);
        p.Flat(Line(1.5f, 16, 72, 84, 72) + Line(1.5f, 16, 82, 84, 82), paint.Darker(0.3f));
        p.Solid(Box(11, 58, 11, 35).Mirrored() + Box(8, 52, 84, 10), paint.Darker(0.22f));
        p.Flat(Disc(16.5f, 68, 1.6f).Mirrored() + Disc(16.5f, 86, 1.6f).Mirrored(), Silver);
        p.Solid(Star(50, 77, 10, 4.6f).Rounded(1), Snow);
        p.Sparkle(46, 12, 7);
    }
}
