/*
 * Draws each sign in code on a square of about 100 by 100 units with its middle at 50, 50. A
 * method paints from back to front with the Painter it is given and keeps no state, so a later
 * shape hides part of an earlier one. Methods that need nothing but the Painter can themselves be
 * handed to Place, as Swords does with Sword. The others also take a colour or an angle from the
 * caller.
 */
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>Drawings of the signs on buttons and beside figures.</summary>
public static class SignArt
{
    /// <summary>
    /// The first number of a Line is its thickness and the rest are points in pairs: here 19 thick,
    /// through 17, 53 then 39, 75 then 83, 25.
    /// </summary>
    public static void Tick(Painter p) => p.Solid(Line(19, 17, 53, 39, 75, 83, 25), Green);

    /// <summary>
    /// One diagonal is enough: mirrored about x 50 it gives the other, from 76, 24 to 24, 76.
    /// </summary>
    public static void Close(Painter p) => p.Solid(Line(19, 24, 24, 76, 76).Mirrored(), Snow);

    public static void Plus(Painter p) => p.Solid(Line(22, 50, 19, 50, 81).Around(4), Snow);

    /// <summary>
    /// Unturned, the arrow points up, with its tip at 50, 11; degrees turns it from there.
    /// </summary>
    public static void Arrow(Painter p, Color color, float degrees) =>
        p.Solid(Poly(50, 11, 84, 50, 63, 50, 63, 87, 37, 87, 37, 50, 16, 50).Rounded(3).Turned(degrees), color);

    public static void Play(Painter p) => p.Solid(Poly(27, 17, 82, 50, 27, 83).Rounded(7), Snow);

    public static void Rating(Painter p, Color color) => p.Solid(Star(50, 53, 41, 21).Rounded(4), color);

    public static void Lock(Painter p)
    {
        // The shackle is a whole rounded ring down to y 70. The body, painted next from y 42,
        // hides its lower part.
        p.Solid(Box(31, 14, 38, 56, 19).Stroke(10), Silver);
        p.Solid(Box(16, 42, 68, 49, 11), Gold);
        p.Ink(Disc(50, 61, 7) + Line(6, 50, 62, 50, 76));
    }

    /// <summary>
    /// The hole is subtracted last, after teeth and disc have been joined, so it cuts through the
    /// whole wheel. Each tooth reaches 11 units into the disc, which leaves no gap at its root.
    /// </summary>
    public static void Settings(Painter p) => p.Solid(Box(40, 6, 20, 22, 5).Around(8) + Disc(50, 50, 33) - Disc(50, 50, 14), Silver);

    public static void Sound(Painter p)
    {
        p.Solid(Poly(11, 38, 27, 38, 49, 18, 49, 82, 27, 62, 11, 62).Rounded(3), Snow);
        p.Solid(Curve("M64 37 Q73 50 64 63 M77 23 Q98 50 77 77").Stroke(7), Ice);
    }

    public static void Music(Painter p) => p.Solid(
        Oval(25, 77, 16, 13) + Oval(71, 68, 16, 13) + Poly(32, 19, 87, 8, 87, 68, 78, 68, 78, 29, 41, 37, 41, 77, 32, 77), Pink);

    public static void Finger(Painter p)
    {
        p.Solid(Line(16, 41, 13, 41, 55) + Line(15, 55, 42, 55, 58) + Line(15, 68, 46, 68, 60) + Line(13, 79, 52, 79, 64)
            + Line(15, 18, 54, 38, 73) + Box(33, 52, 52, 32, 15), Snow);
        // The thin lines run at x 49, 62 and 74, about midway between the fingers at 41, 55, 68
        // and 79. They divide what was joined into one shape above.
        p.Flat(Line(2, 49, 43, 49, 54) + Line(2, 62, 45, 62, 55) + Line(2, 74, 49, 74, 57), Steel);
        // The cuff comes last to cover the lower edge of the palm.
        p.Solid(Box(36, 80, 44, 13, 5), Blue);
    }

    public static void RedDot(Painter p)
    {
        p.Solid(Disc(50, 50, 43), Snow);
        // A radius of 37 on a disc of 43 leaves a white rim 6 wide.
        p.Fade(Disc(50, 50, 37), Red.Lighter(0.2f), Red.Darker(0.1f));
        p.Flat(Line(12, 50, 30, 50, 52) + Disc(50, 70, 7), Snow);
    }

    /// <summary>A grey question mark: what is to come has no picture yet.</summary>
    public static void Missing(Painter p)
    {
        p.Solid(Box(10, 10, 80, 80, 18), Steel);
        p.Flat(Curve("M35 38 Q35 22 50 22 Q65 22 65 36 Q65 46 55 50 Q50 52 50 60").Stroke(11) + Disc(50, 75, 7), Silver);
    }

    public static void Info(Painter p)
    {
        p.Solid(Disc(50, 50, 42), Blue);
        p.Flat(Line(12, 50, 48, 50, 71) + Disc(50, 29, 7.5f), Snow);
    }

    public static void Clock(Painter p)
    {
        p.Solid(Box(39, 6, 22, 14, 4), Silver);
        p.Solid(Disc(50, 55, 38), Orange);
        p.Solid(Disc(50, 55, 27), Snow);
        // Both hands are one bent line whose corner, at 50, 55, is the centre of the dial.
        p.Ink(Line(5, 50, 37, 50, 55, 63, 62));
    }

    public static void Heart(Painter p, Color color)
    {
        // The outer control points lie at x -18 and 118, but a cubic curve only leans toward them:
        // halfway along the left side x is 12.5, so the heart stays inside the square.
        p.Solid(Curve("M50 89 C-18 46 18 -8 50 27 C82 -8 118 46 50 89Z"), color);
        p.Shine(Oval(28, 32, 9, 5).Turned(-40, 28, 32));
    }

    /// <summary>
    /// The sword is drawn upright, from y 0 to 100, and Place tilts it as a whole. The callback
    /// ignores its argument and draws with the outer p, so it relies on Place moving that same
    /// painter.
    /// </summary>
    public static void Sword(Painter p) => p.Place(50, 50, 1.08f, _ =>
    {
        p.Solid(Box(45, 68, 10, 22), Bark);
        p.Solid(Poly(50, 0, 61, 15, 60, 68, 40, 68, 39, 15), Silver);
        p.Shine(Poly(50, 3, 50, 66, 42, 66, 41, 16));
        p.Solid(Box(29, 65, 42, 10, 5) + Disc(50, 93, 7), Gold);
    }, 45);

    public static void Swords(Painter p)
    {
        // Sword already tilts itself by 45 degrees, so turning it by a further -90 gives -45, and
        // the two blades cross at right angles.
        p.Place(50, 50, 0.98f, Sword, -90);
        p.Place(50, 50, 0.98f, Sword);
    }

    public static void Bolt(Painter p) => p.Solid(Poly(44, 8, 73, 8, 58, 39, 80, 39, 35, 92, 44, 56, 22, 56).Rounded(2), Gold);

    public static void Bullets(Painter p)
    {
        // Three rounds, at x 12, 40 and 68. The top rises with x, from 19.6 through 14 to 8.4, so
        // the row climbs to the right.
        for (var x = 12; x < 80; x += 28)
        {
            var top = 22 - x * 0.2f;
            // The tip is a full oval; the case painted over it starts one unit above its middle,
            // so only the upper half shows.
            p.Solid(Oval(x + 10, top + 28, 9, 26), Orange);
            p.Solid(Box(x, top + 27, 20, 44), Gold);
        }
    }

    public static void Boot(Painter p)
    {
        p.Solid(Line(6, 8, 38, 24, 38) + Line(6, 11, 55, 24, 55), Ice);
        p.Solid(Curve("M30 18 L60 18 L62 46 Q92 50 92 76 L28 76Z"), Blue);
        p.Solid(Box(26, 13, 38, 12, 5) + Box(25, 73, 69, 13, 6), Snow);
        p.Shine(Line(3.5f, 49, 38, 58, 38) + Line(3.5f, 52, 50, 61, 47), 1);
    }

    public static void Range(Painter p)
    {
        // The marks run from 41 to 22 units off the centre and so cross the ring, which covers
        // 27.5 to 36.5.
        p.Solid(Disc(50, 50, 32).Stroke(9) + Line(8, 50, 9, 50, 28).Around(4), Lime);
        p.Solid(Disc(50, 50, 7), Red);
    }

    public static void Target(Painter p)
    {
        p.Solid(Disc(50, 50, 42), Red);
        // The stroke covers radii 19.5 to 30.5, so red shows on both sides of the white ring.
        p.Flat(Disc(50, 49, 25).Stroke(11), Snow);
        p.Flat(Disc(50, 49, 8), Snow);
    }

    public static void Shield(Painter p)
    {
        p.Solid(Curve("M50 7 Q68 19 87 19 Q90 74 50 93 Q10 74 13 19 Q32 19 50 7Z"), Silver);
        p.Fade(Curve("M50 19 Q63 27 77 28 Q77 66 50 81 Q23 66 23 28 Q37 27 50 19Z"), Blue, Cobalt);
        p.Flat(Star(50, 49, 16, 7), Snow);
    }

    public static void Pencil(Painter p) => p.Place(50, 50, 1.05f, _ =>
    {
        p.Solid(Box(38, 3, 24, 22, 7), Pink);
        p.Solid(Poly(38, 72, 62, 72, 50, 97), Cream);
        p.Solid(Box(38, 20, 24, 52, 1), Gold);
        // The lead is 10 wide at y 87, where the wooden cone has narrowed to 9.6, so the two edges
        // run together down to the shared tip.
        p.Ink(Poly(45, 87, 55, 87, 50, 97));
    }, 45);

    public static void Mail(Painter p)
    {
        p.Solid(Box(8, 21, 84, 60, 8), Cream);
        p.Solid(Poly(12, 23, 88, 23, 50, 56).Rounded(1), Snow);
        p.Solid(Disc(50, 54, 8), Red);
    }

    public static void Bin(Painter p)
    {
        p.Solid(Poly(23, 30, 77, 30, 71, 89, 29, 89).Rounded(2), Silver);
        p.Solid(Box(14, 19, 72, 13, 5) + Box(38, 9, 24, 14, 5), Snow);
        p.Flat(Line(5, 37, 44, 39, 77).Mirrored() + Line(5, 50, 44, 50, 77), Iron);
    }

    /// <summary>
    /// The arc's flags choose the long way round, clockwise from lower right to upper right, and
    /// the head sits over its end.
    /// </summary>
    public static void Again(Painter p) =>
        p.Solid(Curve("M80 62 A32 32 0 1 1 70 27").Stroke(14) + Poly(86, 12, 88, 44, 56, 42).Rounded(2), Snow);

    public static void NoSignal(Painter p)
    {
        p.Solid(Curve("M12 36 Q50 2 88 36 M28 55 Q50 35 72 55").Stroke(11) + Disc(50, 74, 10), Silver);
        // The cross is mirrored about its own middle, x 78, rather than about the middle of the
        // sign.
        p.Solid(Line(9, 68, 66, 88, 86).Mirrored(78), Red);
    }

    /// <summary>A disk: the save.</summary>
    public static void Disk(Painter p)
    {
        p.Solid(Poly(12, 12, 74, 12, 88, 26, 88, 88, 12, 88).Rounded(8), Blue);
        p.Flat(Box(28, 12, 40, 26, 3), Silver);
        p.Flat(Box(54, 16, 9, 18, 2), Iron);
        p.Flat(Box(24, 52, 52, 36, 5), Snow);
        p.Flat(Line(5, 33, 64, 67, 64) + Line(5, 33, 76, 60, 76), Silver);
    }
}
