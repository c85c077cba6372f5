/*
 * Draws single objects on a square of 100 units, with y growing downwards. Each drawing paints
 * from back to front, so the order of its calls decides what covers what. Shapes are joined with
 * +, cut with - and clipped with &, and Mirrored adds the reflection across the middle line x =
 * 50. Most methods take only a Painter, which lets them be handed to Icons.Paint as a whole icon
 * or to Painter.Place as a smaller part of another picture. No state is kept between calls.
 */
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>Drawings of currencies, skills and prizes, for <see cref="Icons"/> and for pictures composed of them.</summary>
public static class ItemArt
{
    /// <summary>
    /// The darker star lies 3 units lower and is painted first, so its lower edge stays visible as
    /// the shadow of the bright one.
    /// </summary>
    public static void Coin(Painter p)
    {
        p.Solid(Disc(50, 50, 43), Gold);
        p.Fade(Disc(50, 49, 31), Orange, Gold);
        p.Flat(Star(50, 53, 19, 9).Rounded(3), Painter.Shaded(Orange));
        p.Fade(Star(50, 50, 19, 9).Rounded(3), Snow, Lemon);
        p.Shine(Curve("M17 38 Q22 22 37 16").Stroke(4));
    }

    /// <summary>
    /// The whole gem is painted first and the facets go over it. The lower left facet and the two
    /// small triangles along the top edge have no shape of their own: they are the violet base
    /// showing through. The facets share corners such as 34,41 and 66,41, so moving one corner
    /// means moving it in each polygon that uses it.
    /// </summary>
    public static void Diamond(Painter p)
    {
        p.Solid(Poly(27, 15, 73, 15, 94, 41, 50, 91, 6, 41), Violet);
        p.Flat(Poly(27, 15, 34, 41, 6, 41), Violet.Lighter(0.5f));
        p.Flat(Poly(50, 15, 66, 41, 34, 41), Violet.Lighter(0.72f));
        p.Flat(Poly(73, 15, 94, 41, 66, 41), Violet.Lighter(0.28f));
        p.Fade(Poly(34, 41, 66, 41, 50, 91), Pink, Violet.Lighter(0.2f));
        p.Flat(Poly(66, 41, 94, 41, 50, 91), Painter.Shaded(Violet));
        p.Sparkle(29, 29, 13);
    }

    /// <summary>
    /// Place is used at full size just for its turn of -16 degrees. Mirrored belongs to the disc
    /// alone, so a notch is cut at x = 5 and another at x = 95.
    /// </summary>
    public static void Ticket(Painter p) => p.Place(50, 50, 1, _ =>
    {
        p.Solid(Box(6, 23, 88, 54, 7) - Disc(5, 50, 9).Mirrored(), Orange);
        p.Fade(Box(22, 31, 56, 36, 6), Cream, Lemon);
        p.Flat(Poly(44, 40, 60, 49, 44, 58).Rounded(2.5f), Red);
    }, -16);

    public static void Video(Painter p)
    {
        p.Solid(Box(8, 18, 84, 66, 13), Snow);
        // The holes start at 18, 35.5, 53 and 70.5. The last ends at 81.5, which leaves nearly
        // equal margins on both sides.
        for (var hole = 0; hole < 4; hole++) p.Flat(Box(18 + hole * 17.5f, 24, 11, 7, 2), Navy);
        p.Flat(Poly(41, 42, 64, 55, 41, 69).Rounded(3), Cobalt);
    }

    public static void NoAds(Painter p)
    {
        p.Place(50, 49, 0.68f, Video);
        // The operators work from left to right: the ring is cut out first and the slash added
        // afterwards. With the slash before the subtraction, the inner disc would erase most of
        // it. Its ends lie about 38 from the centre, inside the ring that spans 36 to 45.
        p.Solid(Disc(50, 50, 45) - Disc(50, 50, 36) + Line(9, 23, 23, 77, 77), Red);
    }

    /// <summary>
    /// The version without a colour fits where a drawing that takes only a Painter is wanted.
    /// </summary>
    public static void Piece(Painter p) => Piece(p, Green);

    /// <summary>
    /// Knobs are added in the middle of the top and right sides, and hollows cut in the middle of
    /// the left and bottom ones. The body spans 12 to 72 and 28 to 88, so those middles are x = 42
    /// and y = 58.
    /// </summary>
    public static void Piece(Painter p, Color color) => p.Solid(
        Box(12, 28, 60, 60, 7) + Disc(42, 19, 13) + Disc(81, 58, 13) - Disc(18, 58, 11) - Disc(42, 83, 10), color);

    public static void Freeze(Painter p)
    {
        // The stem and its two barbs are joined before Around, so the whole arm is repeated every
        // 60 degrees.
        p.Solid((Line(9, 50, 50, 50, 9) + Line(7, 38, 17, 50, 28, 62, 17)).Around(6), Ice);
        p.Solid(Star(50, 50, 15, 13, 3), Snow);
    }

    /// <summary>
    /// Drawn upright with the nose down at y = 98, then turned by 40 degrees as a whole. The cream
    /// band is a box across the full width clipped by the shell, so it follows the outline if that
    /// changes.
    /// </summary>
    public static void AirStrike(Painter p) => p.Place(50, 50, 1.04f, _ =>
    {
        var shell = Curve("M50 98 C22 86 24 48 41 26 L59 26 C76 48 78 86 50 98Z");
        p.Solid(Poly(30, 4, 50, 14, 70, 4, 70, 24, 50, 42, 30, 24), Gold);
        p.Solid(shell, Red);
        p.Flat(shell & Box(0, 64, 100, 10, 0), Cream);
        p.Solid(Box(47, 6, 6, 26), Orange);
        p.Shine(Line(4, 41, 42, 37, 56));
    }, 40);

    public static void WoodenChest(Painter p) => Chest(p, Wood, Silver);

    public static void TurretChest(Painter p) => Chest(p, Blue, Gold);

    public static void WeaponChest(Painter p) => Chest(p, Violet, Gold);

    /// <summary>
    /// The box begins at y = 48 and the lid ends at 50, and the trim from 45 to 55 hides that seam.
    /// The trim must therefore come after both, and the lock after the trim.
    /// </summary>
    public static void Chest(Painter p, Color body, Color trim)
    {
        var lid = Curve("M8 50 L8 38 Q8 14 30 14 L70 14 Q92 14 92 38 L92 50Z");
        p.Solid(Box(11, 48, 78, 40, 6), body.Darker(0.12f));
        p.Solid(lid, body);
        p.Flat(Line(1.6f, 12, 32, 88, 32) + Line(1.6f, 14, 69, 86, 69), body.Darker(0.35f));
        p.Solid(Box(19, 12, 12, 77, 4).Mirrored(), trim);
        p.Solid(Box(6, 45, 88, 10), trim);
        p.Solid(Box(39, 39, 22, 28, 7), trim);
        p.Ink(Disc(50, 50, 4) + Line(3.5f, 50, 50, 50, 58));
    }

    /// <summary>
    /// The bow comes first so that the lid, which starts at y = 31, covers its lower end. The
    /// ribbon goes last, over lid and box.
    /// </summary>
    public static void Gift(Painter p)
    {
        p.Solid(Curve("M50 32 C40 2 16 6 23 23 Q28 33 50 32Z").Mirrored(), Gold);
        p.Solid(Box(16, 46, 68, 45, 6), Red.Darker(0.08f));
        p.Solid(Box(10, 31, 80, 20, 5), Red);
        p.Solid(Box(42, 29, 16, 62), Gold);
    }

    public static void Trophy(Painter p)
    {
        p.Solid(Curve("M28 22 L11 22 Q10 48 34 50").Stroke(6).Mirrored(), Orange);
        p.Solid(Box(43, 56, 14, 22), Orange);
        p.Solid(Curve("M24 10 L76 10 Q80 60 50 64 Q20 60 24 10Z"), Gold);
        p.Solid(Box(27, 76, 46, 16, 5), Bark);
        p.Flat(Star(50, 34, 13, 6).Rounded(1), Snow);
    }

    public static void Crown(Painter p)
    {
        p.Solid(Poly(18, 76, 10, 30, 33, 48, 50, 19, 67, 48, 90, 30, 82, 76), Gold);
        p.Solid(Disc(11, 29, 6).Mirrored() + Disc(50, 17, 7), Lemon);
        p.Solid(Box(15, 72, 70, 14, 5), Orange);
        p.Solid(Star(50, 56, 10, 7, 2), Red);
    }

    /// <summary>
    /// The ribbons are painted first and hang out from behind the rosette, a star of twelve shallow
    /// points.
    /// </summary>
    public static void Pass(Painter p)
    {
        p.Solid(Poly(30, 52, 52, 62, 39, 94, 31, 83, 17, 86).Mirrored(), Red);
        p.Solid(Star(50, 41, 35, 30, 12).Rounded(1), Gold);
        p.Solid(Disc(50, 41, 21), Violet);
        p.Flat(Star(50, 41, 14, 6.5f).Rounded(1), Snow);
    }

    public static void Patrol(Painter p)
    {
        p.Solid(Poly(22, 48, 28, 20, 62, 20, 73, 48).Rounded(2), Olive);
        p.Solid(Poly(33, 27, 58, 27, 65, 45, 29, 45), Ice);
        p.Solid(Box(6, 45, 88, 27, 7), Olive);
        p.Flat(Star(50, 58, 9, 4), Snow);
        p.Solid(Box(86, 50, 8, 9), Lemon);
        p.Solid(Disc(26, 74, 13).Mirrored(), Iron);
        p.Solid(Disc(26, 74, 5).Mirrored(), Silver);
    }

    public static void Shop(Painter p)
    {
        p.Solid(Box(16, 42, 68, 47, 5), Cream);
        p.Solid(Box(24, 60, 20, 29), Wood);
        p.Solid(Box(53, 60, 23, 17), Ice);
        // Five stripes share a top edge from 17 to 83 and a hem from 6 to 94, so each widens from
        // 13.2 to 17.6. The middle one starts at 43.4 above and 41.2 below. The disc at its foot
        // has half the hem width as radius, which gives the scalloped edge.
        for (var stripe = 0; stripe < 5; stripe++)
        {
            float top = 17 + stripe * 13.2f, hem = 6 + stripe * 17.6f;
            p.Solid(Poly(top, 13, top + 13.2f, 13, hem + 17.6f, 42, hem, 42) + Disc(hem + 8.8f, 42, 8.8f), stripe % 2 == 0 ? Red : Snow);
        }
    }

    public static void Backpack(Painter p)
    {
        p.Solid(Box(37, 9, 26, 20, 8).Stroke(5), Bark);
        p.Solid(Box(8, 52, 84, 32, 8), Bark);
        p.Solid(Box(18, 20, 64, 71, 16), Orange);
        p.Solid(Box(29, 62, 42, 22, 6), Wood);
        p.Solid(Box(16, 19, 68, 31, 14), Wood);
        p.Solid(Box(43, 41, 14, 16), Gold);
    }

    public static void Fence(Painter p)
    {
        p.Solid(Box(6, 38, 88, 11) + Box(6, 66, 88, 11), Bark);
        // The boards stand at x = 13, 40 and 67, each 20 wide. The nails of the next loop are at
        // 23, 50 and 77, the middle of each board, so both loops need the same step and count.
        for (var x = 13; x < 80; x += 27) p.Solid(Poly(x, 26, x + 10, 11, x + 20, 26, x + 20, 89, x, 89), Wood);
        for (var x = 23; x < 90; x += 27) p.Ink(Disc(x, 43, 2) + Disc(x, 71, 2));
    }

    public static void Hammer(Painter p) => p.Place(50, 52, 1, _ =>
    {
        p.Solid(Box(43, 20, 14, 78, 6), Wood);
        p.Solid(Box(22, 10, 56, 27, 5), Steel);
        p.Solid(Box(18, 7, 13, 33, 4).Mirrored(), Silver);
    }, 38);

    /// <summary>
    /// The hinges are on the left and the knob is on the right, so neither is mirrored.
    /// </summary>
    public static void Door(Painter p)
    {
        p.Solid(Curve("M17 91 L17 40 C17 0 83 0 83 40 L83 91Z"), Wood);
        p.Flat(Line(2, 39, 15, 39, 88).Mirrored(), Bark);
        p.Solid(Box(14, 34, 36, 9) + Box(14, 70, 36, 9), Steel);
        p.Solid(Disc(70, 57, 6), Gold);
    }

    /// <summary>
    /// The horns go first so that the head covers their roots. The red pupils must follow the
    /// sockets they lie in.
    /// </summary>
    public static void Skull(Painter p)
    {
        p.Solid(Curve("M28 42 Q2 36 10 7 Q18 23 36 23Z").Mirrored(), Red);
        p.Solid(Oval(50, 48, 34, 31) + Box(31, 62, 38, 29, 8), Snow);
        p.Ink(Curve("M25 43 L45 51 Q44 64 33 63 Q23 60 25 43Z").Mirrored() + Poly(50, 62, 55, 72, 45, 72));
        p.Flat(Disc(35, 55, 3.2f).Mirrored(), Red);
        p.Ink(Line(2.6f, 44, 80, 44, 90).Mirrored());
    }
}
