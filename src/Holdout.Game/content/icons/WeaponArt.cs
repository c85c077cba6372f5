/*
 * Draws the gun icons, each level and from back to front on a square of about 100 units. Draw
 * picks one by its number from the array and passes it to Place, which tilts the finished gun, so
 * the gun methods themselves need not allow for the angle. Three guns share Grip; the others shape
 * their own handle or stock.
 */
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>Side views of the seven guns, muzzle to the right.</summary>
public static class WeaponArt
{
    /// <summary>
    /// In degrees; the minus sign lifts the muzzle. A gun 100 long then spans about 88 across and
    /// 47 up.
    /// </summary>
    private const float Tilt = -28;

    private static readonly Color Sand = Color.Hex(0xE0B96E);
    /// <summary>
    /// Weapon numbers count from 1 in this order, so weapon 4 is the pistol. Numbers outside 1 to
    /// Count throw at the lookup in Draw. A new gun belongs at the end, or the numbers after it
    /// shift.
    /// </summary>
    private static readonly Action<Painter>[] Guns = [Rifle, Shotgun, Submachine, Pistol, Launcher, Laser, Gatling];

    public static int Count => Guns.Length;

    /// <summary>Tilts the gun so that it fills a square.</summary>
    public static void Draw(Painter p, int weaponId) => p.Place(50, 50, 1, Guns[weaponId - 1], Tilt);

    /// <summary>
    /// x is the handle's upper left corner; its foot slants 6 units back. The trigger guard is
    /// painted first so that the handle covers its rear side.
    /// </summary>
    private static void Grip(Painter p, float x, Color color)
    {
        p.Solid(Box(x + 6, 50, 15, 13, 6).Stroke(1.5f), Iron);
        p.Solid(Poly(x, 52, x + 11, 52, x + 6, 75, x - 6, 73).Rounded(1), color);
    }

    private static void Rifle(Painter p)
    {
        p.Solid(Box(76, 42, 24, 7) + Poly(83, 43, 86, 32, 90, 32, 90, 43), Steel);
        p.Solid(Poly(1, 39, 28, 41, 28, 52, 3, 62).Rounded(1), Sand);
        Grip(p, 28, Iron);
        // The magazine starts at y 52 and the body painted below reaches down to 56, which hides
        // the joint.
        p.Solid(Curve("M48 52 L60 52 Q60 66 67 75 L55 80 Q48 68 48 52Z"), Steel);
        p.Solid(Box(31, 29, 25, 12, 4).Stroke(3), Steel);
        p.Solid(Box(23, 37, 40, 19, 4), Iron);
        p.Solid(Box(59, 38, 23, 16, 4), Sand);
        // The second groove is the first mirrored about 70.5, the middle of the fore-end, which
        // runs from 59 to 82.
        p.Ink(Line(2, 66, 43, 66, 48).Mirrored(70.5f));
    }

    private static void Shotgun(Painter p)
    {
        p.Solid(Box(48, 44, 48, 9), Iron);
        p.Solid(Box(48, 35, 52, 10), Silver);
        // The guard is drawn here rather than by Grip, because this gun has no separate handle:
        // the stock narrows into one.
        p.Solid(Box(32, 50, 15, 13, 6).Stroke(1.5f), Iron);
        p.Solid(Curve("M1 50 L20 44 L32 38 L34 54 L24 56 L6 71Z").Rounded(1), Wood);
        p.Solid(Box(29, 34, 26, 21, 5), Steel);
        p.Solid(Box(61, 45, 25, 14, 5), Wood);
        p.Flat(Box(37, 40, 12, 6, 2), Red);
    }

    private static void Submachine(Painter p)
    {
        p.Solid(Line(4, 24, 38, 7, 38, 7, 56), Steel);
        p.Solid(Box(74, 36, 21, 10), Steel);
        // The magazine is painted before the handle, which ends at y 73, so only the part from
        // there down to 88 sticks out.
        p.Solid(Box(40, 66, 11, 22), Steel);
        p.Solid(Box(48, 49, 17, 14, 6).Stroke(1.5f), Iron);
        p.Solid(Box(37, 48, 17, 25, 4), Iron);
        // One sight gives both: mirrored about x 50, it lands at 68 to 75. The body covers their
        // feet.
        p.Solid(Box(25, 22, 7, 10).Mirrored(), Iron);
        p.Solid(Box(20, 28, 60, 25, 6), Orange);
        p.Ink(Line(3, 30, 39, 48, 39) + Disc(62, 40, 2.2f) + Disc(70, 40, 2.2f));
    }

    private static void Pistol(Painter p)
    {
        p.Solid(Box(36, 46, 21, 17, 7).Stroke(2.5f), Steel);
        p.Solid(Poly(22, 46, 42, 46, 35, 81, 13, 79).Rounded(2), Bark);
        p.Solid(Box(20, 22, 7, 9) + Box(80, 22, 6, 9), Iron);
        p.Solid(Box(18, 42, 66, 10), Silver);
        // The slide overlaps the frame by 4 units, so no gap shows between them.
        p.Solid(Box(14, 27, 77, 19, 4), Gold);
        p.Flat(Line(2, 23, 32, 21, 41) + Line(2, 29, 32, 27, 41) + Box(48, 31, 15, 6, 2), Bark);
        p.Flat(Disc(28, 64, 3.5f), Gold);
    }

    private static void Launcher(Painter p)
    {
        Grip(p, 36, Iron);
        // The warhead's flat back lies at x 74, under the front collar painted later from 67 to
        // 78.
        p.Solid(Curve("M74 34 Q94 34 101 46 Q94 58 74 58Z"), Red);
        p.Solid(Box(36, 22, 20, 14, 4), Iron);
        p.Solid(Box(10, 34, 62, 24, 4), Olive);
        p.Solid(Poly(2, 29, 15, 33, 15, 59, 2, 63) + Box(67, 30, 11, 32), Iron);
        p.Flat(Box(54, 34, 6, 24, 0), Gold);
        p.Flat(Star(32, 45, 7, 3), Snow);
    }

    private static void Laser(Painter p)
    {
        Grip(p, 27, Iron);
        p.Solid(Box(58, 39, 32, 12) + Disc(92, 45, 7), Ice);
        p.Solid(Poly(16, 20, 32, 22, 44, 36, 22, 36), Violet);
        p.Solid(Curve("M5 45 Q5 31 26 31 L54 31 Q64 45 54 59 L26 59 Q5 59 5 45Z"), Snow);
        // The second ring is shorter than the first, 22 against 28, so the barrel seems to taper
        // toward the muzzle.
        p.Solid(Box(64, 31, 6, 28) + Box(76, 34, 6, 22), Violet);
        p.Solid(Box(22, 40, 26, 9, 4.5f), Ice);
    }

    private static void Gatling(Painter p)
    {
        // Three barrels, at y 34, 43 and 52. The bands that follow must come later to look wrapped
        // around them.
        for (var y = 34; y < 58; y += 9) p.Solid(Box(46, y, 52, 7), Silver);
        p.Solid(Box(83, 30, 8, 33) + Box(62, 30, 6, 33), Iron);
        p.Solid(Line(4, 22, 32, 25, 20, 43, 20, 45, 32) + Line(5, 14, 38, 4, 38, 4, 56, 14, 56), Iron);
        p.Solid(Box(12, 30, 40, 33, 8), Red);
        p.Solid(Disc(33, 66, 14), Gold);
        p.Solid(Disc(33, 66, 4), Iron);
    }
}
