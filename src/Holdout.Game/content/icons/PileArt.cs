/*
 * Draws piles, sacks, chests and other holders full of one kind of piece. Heap is the core: it
 * places any drawing repeatedly as a pyramid. A holder is built around it in a fixed order, first
 * what is behind, then the heap, then the front that hides the foot of the heap, and last the
 * loose pieces and glints. The piece is passed in as a drawing, so sacks and chests serve for
 * coins as well as diamonds.
 */
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>Drawings of diamonds and coins in growing quantities, for the shop's shelves.</summary>
public static class PileArt
{
    /// <summary>
    /// The large upright diamond comes last, in front of the two that lean outwards.
    /// </summary>
    public static void FewDiamonds(Painter p)
    {
        p.Place(27, 64, 0.42f, ItemArt.Diamond, -24);
        p.Place(74, 65, 0.4f, ItemArt.Diamond, 22);
        p.Place(50, 54, 0.6f, ItemArt.Diamond);
        Glints(p, top: 26);
    }

    /// <summary>
    /// The rows hold 4, 3 and 2 diamonds, and a larger one is set in front of them.
    /// </summary>
    public static void DiamondHeap(Painter p)
    {
        Heap(p, ItemArt.Diamond, x: 50, foot: 76, width: 4, rows: 3, scale: 0.33f);
        p.Place(50, 66, 0.52f, ItemArt.Diamond);
        Glints(p, top: 20);
    }

    public static void DiamondSack(Painter p) => Sack(p, ItemArt.Diamond, Teal);

    /// <summary>
    /// The stack comes after the sack, because it stands in front of its left side.
    /// </summary>
    public static void CoinSack(Painter p)
    {
        Sack(p, ItemArt.Coin, Wood);
        p.Place(19, 72, 0.42f, CoinStack);
    }

    public static void DiamondBarrel(Painter p)
    {
        var staves = Curve("M22 44 L78 44 Q86 68 76 92 L24 92 Q14 68 22 44Z");
        // A diamond reaches 41 units below its centre, so the lowest row ends near 38 + 41 * 0.34
        // = 52. That is below the barrel's edge at 44, and the staves painted next cover it. A
        // smaller foot would lift the heap off the barrel.
        Heap(p, ItemArt.Diamond, x: 50, foot: 38, width: 3, rows: 2, scale: 0.34f);
        p.Solid(staves, Wood);
        p.Flat(Curve("M40 46 Q37 68 41 90").Stroke(1.6f).Mirrored(), Bark);
        p.Solid(Box(17, 44, 66, 9) + Box(19, 78, 62, 8), Silver);
        Spill(p, ItemArt.Diamond);
    }

    public static void DiamondChest(Painter p) => OpenChest(p, ItemArt.Diamond, Red);

    public static void DiamondCart(Painter p)
    {
        Heap(p, ItemArt.Diamond, x: 50, foot: 42, width: 4, rows: 3, scale: 0.3f);
        p.Solid(Poly(12, 50, 88, 50, 80, 82, 20, 82), Steel);
        p.Solid(Box(6, 46, 88, 10), Gold);
        p.Solid(Disc(30, 84, 11).Mirrored(), Iron);
        p.Solid(Disc(30, 84, 4).Mirrored(), Gold);
        Glints(p, top: 14);
    }

    public static void CoinChest(Painter p) => OpenChest(p, ItemArt.Coin, Violet);

    public static void CoinStack(Painter p)
    {
        // Built from the bottom up so that each coin covers part of the one below. The centres are
        // at y = 76, 59, 42 and 25, and every second coin is shifted by 5 to make the stack
        // uneven.
        for (var coin = 0; coin < 4; coin++)
        {
            float x = 50 + coin % 2 * 5, y = 76 - coin * 17;
            p.Solid(Oval(x, y + 12, 36, 14) + Box(x - 36, y, 72, 12, 0), Orange);
            p.Solid(Oval(x, y, 36, 14), Gold);
        }
    }

    /// <summary>A pyramid of one drawing, each piece turned a little differently.</summary>
    public static void Heap(Painter p, Action<Painter> piece, float x, float foot, int width, int rows, float scale)
    {
        // Pieces are 62 units apart at full size, while a diamond is 88 wide, so neighbours
        // overlap and the heap looks dense.
        float step = scale * 62;
        // The top row is painted first, so lower rows stand in front of it. Each row has one piece
        // fewer than the row below, and a row with no pieces left draws nothing.
        for (var row = rows - 1; row >= 0; row--)
        {
            int count = width - row;
            for (var place = 0; place < count; place++)
            {
                // Distance from the middle of the row in pieces: a row of four gives -1.5, -0.5,
                // 0.5 and 1.5.
                float aside = place - (count - 1) / 2f;
                // The lean grows outwards, and the remainder adds -9, 0 or 9 degrees. The first
                // piece in a bottom row of four gets -24 - 9 = -33 degrees. It uses no random
                // numbers, so the pile looks the same each time it is painted.
                p.Place(x + aside * step, foot - row * step * 0.8f, scale, piece, aside * 16 + (row + place) % 3 * 9 - 9);
            }
        }
    }

    public static void Glints(Painter p, float top)
    {
        p.Sparkle(14, top + 8, 6);
        p.Sparkle(85, top, 8);
        p.Sparkle(93, top + 14, 4);
    }

    private static void Sack(Painter p, Action<Painter> piece, Color cloth)
    {
        Heap(p, piece, x: 50, foot: 30, width: 2, rows: 2, scale: 0.32f);
        p.Solid(Curve("M33 44 C8 62 10 92 34 92 L66 92 C90 92 92 62 67 44Z"), cloth);
        p.Solid(Curve("M24 33 Q50 42 76 33 Q76 44 66 49 L34 49 Q24 44 24 33Z"), cloth.Lighter(0.2f));
        p.Solid(Box(31, 46, 38, 6) + Line(4, 62, 50, 70, 61), Cream);
        p.Flat(Star(50, 72, 11, 5).Rounded(1.5f), cloth.Lighter(0.55f));
        Spill(p, piece);
    }

    /// <summary>
    /// The open lid and its dark inside are the background. The heap stands on y = 52 and its foot
    /// reaches below the rim at 55, so the front has to be painted after it.
    /// </summary>
    public static void OpenChest(Painter p, Action<Painter> piece, Color body)
    {
        p.Solid(Curve("M17 54 L10 24 Q10 10 26 10 L74 10 Q90 10 90 24 L83 54Z"), Gold);
        p.Fade(Curve("M23 54 L18 26 Q18 18 28 18 L72 18 Q82 18 82 26 L77 54Z"), body.Darker(0.55f), body);
        Heap(p, piece, x: 50, foot: 52, width: 4, rows: 3, scale: 0.28f);
        p.Solid(Box(14, 58, 72, 32, 5), body);
        p.Solid(Box(21, 58, 10, 33).Mirrored() + Box(10, 55, 80, 9), Gold);
        p.Solid(Box(42, 57, 16, 19, 5), Lemon);
        p.Ink(Disc(50, 65, 2.8f) + Line(2.4f, 50, 65, 50, 70));
        Spill(p, piece);
    }

    /// <summary>
    /// Goes last, since the loose pieces lie in front of the holder. It ends with its own glints,
    /// so a drawing that calls it needs none.
    /// </summary>
    private static void Spill(Painter p, Action<Painter> piece)
    {
        p.Place(15, 84, 0.25f, piece, -22);
        p.Place(84, 82, 0.3f, piece, 18);
        Glints(p, top: 16);
    }
}
