/*
 * Draws a turret icon in two steps: Draw paints the shared mount, then calls the head for the
 * kind, which overlaps it. The place of a head in the array is its kind number, counted from 1.
 * Heads that tilt are drawn level inside Place, which turns them and lifts them above the mount.
 */
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>Drawings of the five turret kinds, each a head on the same mount.</summary>
public static class TurretArt
{
    /// <summary>
    /// Order matters: kind 1 is the first entry. Reordering the entries changes which turret a
    /// number shows.
    /// </summary>
    private static readonly Action<Painter>[] Heads = [Gatling, Striker, Bomber, Laser, Zeus];

    public static int Count => Heads.Length;

    /// <summary>
    /// Takes kinds from 1 to Count; any other number throws at the array lookup, after the mount is
    /// painted.
    /// </summary>
    public static void Draw(Painter p, int kind)
    {
        p.Solid(Box(33, 54, 24, 24), Iron);
        p.Solid(Poly(23, 73, 67, 73, 76, 90, 14, 90).Rounded(2), Steel);
        // Rivets at x 29, 45 and 61, even about the mount's middle at 45.
        for (var x = 29; x < 66; x += 16) p.Flat(Disc(x, 82, 2.6f), Gold);
        Heads[kind - 1](p);
    }

    private static void Gatling(Painter p) => p.Place(49, 42, 1, _ =>
    {
        for (var y = 38; y < 60; y += 8) p.Solid(Box(56, y, 38, 6), Silver);
        p.Solid(Box(80, 34, 7, 30), Iron);
        p.Solid(Box(14, 29, 48, 40, 12), Blue);
        Hub(p, 36, 50, Gold);
    }, -15);

    private static void Striker(Painter p) => p.Place(49, 42, 1, _ =>
    {
        p.Solid(Box(52, 34, 36, 12) + Box(52, 52, 36, 12), Steel);
        p.Solid(Box(81, 32, 12, 15) + Box(81, 51, 12, 15), Gold);
        p.Solid(Poly(14, 42, 26, 29, 60, 29, 60, 68, 14, 68).Rounded(3), Green);
        Hub(p, 37, 50, Silver);
    }, -15);

    private static void Bomber(Painter p)
    {
        // Only the barrel tilts. The round base follows outside Place, so it stays level and hides
        // the barrel's rear end.
        p.Place(50, 40, 1, _ =>
        {
            p.Solid(Box(38, 33, 44, 34, 5), Iron);
            p.Solid(Box(75, 29, 13, 42, 5), Gold);
        }, -40);
        p.Solid(Star(42, 50, 31, 21, 10), Cream);
        p.Solid(Disc(42, 50, 23), Orange);
        Hub(p, 42, 50, Red);
    }

    private static void Laser(Painter p) => p.Place(49, 42, 1, _ =>
    {
        p.Solid(Box(52, 45, 34, 10) + Disc(88, 50, 7), Pink);
        p.Solid(Poly(48, 30, 86, 34, 90, 39, 48, 41) + Poly(48, 70, 86, 66, 90, 61, 48, 59), Red);
        p.Solid(Oval(38, 50, 26, 22), Snow);
        Hub(p, 37, 50, Red);
    }, -15);

    private static void Zeus(Painter p)
    {
        p.Solid(Box(37, 30, 16, 36), Violet);
        p.Solid(Box(21, 58, 48, 9, 4.5f) + Box(26, 44, 38, 9, 4.5f), Gold);
        p.Solid(Disc(45, 23, 17), Ice);
        p.Sparkle(41, 19, 9);
        p.Place(80, 30, 0.42f, SignArt.Bolt, 15);
        p.Place(14, 28, 0.3f, SignArt.Bolt, -35);
    }

    private static void Hub(Painter p, float x, float y, Color color)
    {
        p.Solid(Disc(x, y, 9), color);
        p.Ink(Disc(x, y, 2.5f));
    }
}
