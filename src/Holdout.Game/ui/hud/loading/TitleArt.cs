/*
 * Paints the two layers of the title picture on a 540 by 960 grid whose y grows downwards. Each is
 * kept in a static property, and the loading panel lays its turning point of light, the rays,
 * between them. Siege calls its four painters from far to near, so each covers part of what came
 * before.
 */
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>The title picture: the hero on the fort's wall at sundown, with the horde at its foot.</summary>
public static class TitleArt
{
    private const int Width = 540;
    private const int Height = 960;
    private const float Middle = Width / 2f;

    public static Sprite Sky { get; } = Theme.Picture(Width, Height, p =>
    {
        var dusk = Color.Hex(0x8F62CF);
        // Each band runs 2 units into the next (0 to 302, 300 to 472, 470 to 670) and starts in
        // the colour the last one ended in, so no seam shows.
        p.Fade(Box(0, 0, Width, 302, 0), Navy, dusk);
        p.Fade(Box(0, 300, Width, 172, 0), dusk, Color.Hex(0xFF9468));
        p.Fade(Box(0, 470, Width, 200, 0), Color.Hex(0xFF9468), Lemon);
        p.Radiate(Disc(Middle, 450, 250), Lemon, Lemon.WithAlpha(0));
        foreach ((int x, int y, int size) in new[] { (52, 60, 9), (170, 34, 5), (318, 72, 6), (470, 44, 10), (505, 130, 5), (28, 250, 5) })
        {
            p.Sparkle(x, y, size);
        }
    });

    public static Sprite Siege { get; } = Theme.Picture(Width, Height, p =>
    {
        Landscape(p);
        Defenders(p);
        Fort(p);
        Horde(p);
    });

    private static void Landscape(Painter p)
    {
        foreach ((int x, int y) in new[] { (50, 350), (492, 322) })
        {
            p.Fade(Box(x - 70, y, 140, 26, 13) + Disc(x - 18, y, 22) + Disc(x + 20, y + 2, 16), Cream.WithAlpha(0.8f),
                Pink.WithAlpha(0.4f));
        }
        // The outline runs from -20 to 560, past both edges, so the rounded outer corners fall
        // outside the picture.
        Shape mountains = Poly(-20, 700, -20, 450, 40, 410, 150, 520, Middle, 560, 400, 500, 500, 400, 560, 460, 560, 700);
        p.Fade(mountains.Rounded(8), Violet.Darker(0.2f), Pink);
        p.Fade(Oval(Middle, 860, 520, 230), Color.Hex(0x2E8070), Night);
    }

    private static void Defenders(Painter p)
    {
        p.Place(Middle, 452, 2.3f, art => PortraitArt.Hero(art, 1));
        p.Place(462, 456, 1.3f, art => TurretArt.Draw(art, 2));

        // The left turret is mirrored, so that both aim outwards.
        p.Canvas.Save();
        // Mirroring about 270 takes x 462 to 2 * 270 - 462 = 78, the x of the left tower in Fort.
        // Without the Restore, the fort and the horde would be mirrored too.
        p.Canvas.Scale(-1, 1, Middle, 0);
        p.Place(462, 456, 1.3f, art => TurretArt.Draw(art, 1));
        p.Canvas.Restore();
    }

    private static void Fort(Painter p)
    {
        p.Blur(Oval(Middle, 712, 290, 20), Ink.WithAlpha(0.45f), 8);
        for (int x = 130; x < 400; x += 28)
        {
            // With x growing by 28, the whole-number x / 28 runs 4, 5, 6 and on, so the two wood
            // shades alternate.
            p.Solid(Poly(x, 704, x, 556, x + 14, 532, x + 28, 556, x + 28, 704), x / 28 % 2 == 0 ? Wood : Wood.Darker(0.1f));
        }
        foreach (int y in new[] { 578, 660 }) p.Solid(Box(120, y, 300, 18, 4), Bark);
        p.Place(Middle + 38, 545, 1.5f, art => WeaponArt.Draw(art, 1), degrees: 14);
        p.Place(Middle, 640, 0.95f, SignArt.Shield);

        foreach (int x in new[] { 78, 462 })
        {
            p.Solid(Poly(x - 58, 712, x - 50, 540, x + 50, 540, x + 58, 712), Steel.Lighter(0.15f));
            // Here dx counts from the tower's middle, while y is a place in the picture.
            foreach ((int dx, int y) in new[] { (-42, 566), (16, 574), (-46, 640), (14, 650), (-18, 676) })
            {
                p.Flat(Box(x + dx, y, 28, 14, 4), Iron.WithAlpha(0.35f));
            }
            p.Solid(Box(x - 11, 590, 22, 42, 11), Gold);
            p.Solid(Box(x - 66, 512, 132, 36, 7), Silver);
        }
    }

    private static void Horde(Painter p)
    {
        // The smaller, farther row comes first, so that the larger one overlaps it.
        foreach ((int count, int y, float scale) in new[] { (7, 738, 0.78f), (5, 806, 1.15f) })
        {
            for (int i = 0; i < count; i++)
            {
                // Centres each goblin in an equal share of the width: five stand at 54, 162, 270,
                // 378 and 486.
                float x = (i + 0.5f) * Width / count;
                float bob = i % 2 == 0 ? 8 : -6;
                p.Solid(Oval(x, y + bob + 62 * scale, 33 * scale, 42 * scale), i % 2 == 0 ? Bark : Red.Darker(0.25f));
                // The tilt cycles through -9, 0 and 9 degrees.
                p.Place(x, y + bob, scale, PortraitArt.Goblin, degrees: (i % 3 - 1) * 9);
            }
        }
        p.Fade(Box(0, 810, Width, 82, 0), Ink.WithAlpha(0), Ink);
        p.Ink(Box(0, 890, Width, Height - 890, 0));
    }
}
