/*
 * Paints a fixed list of portraits, each a drawing on a coloured wall inside the same frame.
 * Framed prepares the frame, the clip and the scale, then calls the drawing method it was given.
 * People are built on PortraitArt's bust, most animals on Beast and Snout, and later shapes cover
 * earlier ones. Avatar numbers are places in the list, so new portraits belong at its end, or
 * existing numbers would show another face.
 */
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>The sixteen framed portraits that a player can pick for the leaderboard.</summary>
public static class Avatars
{
    private const int Size = 256;

    public static IReadOnlyList<Sprite> All { get; } =
    [
        Hero(1, Gold), Hero(2, Teal), Hero(3, Violet), Hero(4, Orange), Hero(5, Cobalt), Hero(6, Pink),
        Framed(PortraitArt.Mercenary, Wood), Framed(PortraitArt.Goblin, Red), Framed(Pirate, Blue), Framed(Viking, Green),
        Framed(Wizard, Gold), Framed(Astronaut, Violet), Framed(Fox, Teal), Framed(Panda, Green), Framed(Robot, Orange), Framed(Owl, Blue),
    ];

    /// <summary>The portrait of an avatar number, counted from 1. A player who has not chosen wears the first.</summary>
    public static Sprite Of(int iconId) => All[Math.Clamp(iconId - 1, 0, All.Count - 1)];

    private static Sprite Hero(int skinId, Color wall) => Framed(p => PortraitArt.Hero(p, skinId), wall);

    private static Sprite Framed(Action<Painter> draw, Color wall) => Theme.Picture(Size, Size, p =>
    {
        const float margin = 14;
        // The opening is inset by 14 on each side, which leaves 256 - 28 = 228 for the portrait.
        Shape opening = Box(margin, margin, Size - 2 * margin, Size - 2 * margin, 36);
        p.Ink(opening.Rounded(margin - 1));
        p.Fade(opening.Rounded(margin / 2), Snow, Rim);
        // The clip confines wall and portrait to the opening, and Restore undoes both the clip and
        // the shift below.
        p.Canvas.Save();
        p.Canvas.ClipPath(opening.Path, antialias: true);
        p.Radiate(Disc(Size / 2, Size / 2, Size * 0.7f), wall.Lighter(0.55f), Painter.Shaded(wall));
        // Shifts the drawing to (14, 32). At 228 high it would end at 260, but the opening ends at
        // 242, so the frame cuts off the lowest 18 and the shoulders run out of the picture.
        p.Canvas.Translate(margin, 2 * margin + 4);
        Painter.PaintIcon(p.Canvas, Size - 2 * margin, draw);
        p.Canvas.Restore();
    });

    private static void Pirate(Painter p)
    {
        PortraitArt.Bust(p, Red, Skin);
        PortraitArt.Face(p);
        // The patch and its strap go over the finished face, and the hat then covers the strap's
        // upper end.
        p.Ink(Oval(61, 53, 8, 7.5f) + Line(2.5f, 40, 38, 76, 60));
        p.Solid(Disc(20, 63, 4), Gold);
        p.Solid(Curve("M5 38 Q14 20 28 20 Q50 -8 72 20 Q86 20 95 38 Q50 46 5 38Z"), Iron.Darker(0.2f));
        p.Flat(Disc(50, 21, 7) + Box(46, 24, 8, 8, 2), Snow);
        p.Ink(Disc(47, 21, 1.8f).Mirrored());
    }

    private static void Viking(Painter p)
    {
        // The horns are painted before the helmet, which hides their roots.
        p.Solid(Curve("M28 36 Q2 34 9 4 Q16 20 33 21Z").Mirrored(), Cream);
        PortraitArt.Bust(p, Bark, Skin);
        // The beard comes before the face, so that the features stay visible on top of it.
        p.Solid(Curve("M23 56 Q36 66 50 60 Q64 66 77 56 Q78 86 50 96 Q22 86 23 56Z"), Orange);
        PortraitArt.Face(p);
        p.Solid(Curve("M21 38 C21 0 79 0 79 38Z"), Steel);
        p.Solid(Box(18, 34, 64, 9) + Box(46, 9, 8, 30), Gold);
    }

    private static void Wizard(Painter p)
    {
        PortraitArt.Bust(p, Violet, Skin);
        p.Solid(Curve("M24 58 Q38 66 50 60 Q62 66 76 58 Q72 84 50 98 Q28 84 24 58Z"), Snow);
        PortraitArt.Face(p);
        p.Solid(Curve("M26 35 Q36 2 58 1 Q72 1 80 12 Q66 10 66 16 L75 35Z"), Violet);
        // The brim follows the cone of the hat to cover its lower edge.
        p.Solid(Oval(50, 37, 43, 7), Violet);
        p.Flat(Star(49, 20, 7, 3), Lemon);
    }

    private static void Astronaut(Painter p)
    {
        p.Solid(Line(3, 84, 44, 88, 16) + Disc(88, 14, 4), Red);
        PortraitArt.Bust(p, Orange, Skin);
        p.Solid(Box(8, 40, 84, 22, 6), Steel);
        // The helmet covers the bust's own head, so skin is painted anew inside the visor before
        // the face goes on. The shine comes last, to lie over the face like glass.
        p.Solid(Disc(50, 48, 37), Snow);
        p.Solid(Box(22, 30, 56, 46, 20), Night);
        p.Flat(Oval(50, 56, 23, 18), Skin);
        PortraitArt.Face(p);
        p.Shine(Line(3, 29, 44, 36, 37), 0.8f);
    }

    private static void Fox(Painter p)
    {
        Beast(p, Olive, Poly(17, 42, 15, 6, 44, 24).Rounded(2), Orange, Orange);
        p.Flat(Poly(21, 27, 20, 14, 31, 21).Mirrored(), Bark);
        p.Flat(Curve("M16 54 Q38 52 50 66 L50 79 Q22 78 16 54Z").Mirrored(), Cream);
        Snout(p);
    }

    private static void Panda(Painter p)
    {
        Beast(p, Red, Disc(22, 24, 13), Iron.Darker(0.3f), Snow);
        // The patch is turned before it is mirrored, so the two lean in opposite directions. Snout
        // then draws the eyes on top.
        p.Flat(Oval(35, 50, 9, 12).Turned(25, 35, 50).Mirrored(), Iron);
        Snout(p);
    }

    private static void Owl(Painter p)
    {
        // Takes only the body from Beast: the owl has its own ringed eyes and a beak in place of
        // Snout.
        Beast(p, Cream, Poly(18, 40, 12, 10, 44, 24).Rounded(2), Bark, Wood);
        p.Solid(Disc(35, 49, 14).Mirrored(), Cream);
        p.Flat(Disc(36, 49, 9).Mirrored(), Gold);
        p.Ink(Disc(37, 49, 5.5f).Mirrored());
        // The pupils are at x = 37 and 63 and the highlights at 35 and 61. They are not mirrored,
        // so that both eyes catch the light from the same side.
        p.Shine(Disc(35, 47, 2) + Disc(61, 47, 2), 1);
        p.Solid(Poly(44, 59, 56, 59, 50, 72).Rounded(1), Orange);
    }

    private static void Robot(Painter p)
    {
        p.Solid(Line(3, 50, 24, 50, 10) + Disc(50, 9, 5), Red);
        PortraitArt.Bust(p, Steel, Iron);
        p.Solid(Box(12, 42, 76, 20, 5), Red);
        p.Solid(Box(20, 21, 60, 56, 13), Silver);
        p.Solid(Box(27, 35, 46, 22, 10), Night);
        p.Flat(Box(35, 40, 9, 12, 4).Mirrored(), Ice);
        // Two bars and their reflections make a mouth of four, at x = 38, 46, 54 and 62.
        p.Ink(Line(2.5f, 38, 64, 38, 69).Mirrored() + Line(2.5f, 46, 64, 46, 69).Mirrored());
    }

    /// <summary>
    /// Paints the base of an animal, so it must be called before any markings. One ear is given and
    /// mirrored, and the head goes on last to cover the roots of both.
    /// </summary>
    private static void Beast(Painter p, Color clothes, Shape leftEar, Color ears, Color fur)
    {
        p.Solid(Oval(50, 96, 33, 24), clothes);
        p.Solid(leftEar.Mirrored(), ears);
        p.Solid(Oval(50, 51, 37, 31), fur);
    }

    /// <summary>
    /// Adds eyes, nose and mouth, and is called after the markings, which would otherwise hide
    /// them. The mouth is half a curve starting at the middle, x = 50, so its reflection joins it
    /// there.
    /// </summary>
    private static void Snout(Painter p)
    {
        p.Ink(Oval(36, 49, 4, 5).Mirrored() + Oval(50, 62, 5.5f, 4) + Curve("M50 64 Q48 73 41 69").Stroke(2.2f).Mirrored());
        p.Shine(Disc(35, 47, 1.7f) + Disc(63, 47, 1.7f), 1);
    }
}
