/*
 * Draws two sprites in code: the framed road scene and the jeep icon. Each is made by a property
 * initialiser, so it is built once and shared by its readers. Shapes are painted back to front, so
 * the order of the calls decides what covers what. UIHangupPanel lays the jeep over the road as a
 * separate image, which lets it move.
 */
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>The picture of the patrol page: the road outside the base, and the jeep that keeps it clear.</summary>
public static class PatrolArt
{
    public const int Width = 1020, Height = 620;

    private const float Border = 9;

    public static Sprite Road { get; } = Theme.Picture(Width, Height, p =>
    {
        // With a border of 9 the opening starts at 18 and measures 984 by 584, which leaves room
        // on each side for the ink line and the pale rim.
        Shape opening = Box(2 * Border, 2 * Border, Width - 4 * Border, Height - 4 * Border, 34);
        p.Ink(opening.Rounded(2 * Border - 2));
        p.Fade(opening.Rounded(Border), Snow, Rim);
        // The clip keeps hills and road, which run to the picture's edges and past them, off the
        // frame. Restore must follow, or the clip would stay on the canvas.
        p.Canvas.Save();
        p.Canvas.ClipPath(opening.Path, antialias: true);
        Landscape(p);
        p.Canvas.Restore();
    });

    public static Sprite Jeep { get; } = Icons.Paint(p =>
    {
        // The jeep is placed last so that it covers the edges of the loot and the hero.
        p.Place(17, 35, 0.26f, ItemArt.Coin, degrees: -12);
        p.Place(11, 43, 0.22f, ItemArt.Diamond, degrees: -25);
        p.Place(44, 17, 0.34f, q => PortraitArt.Hero(q, 1));
        p.Place(52, 59, 0.92f, ItemArt.Patrol);
    });

    private static void Landscape(Painter p)
    {
        p.Fade(Box(0, 0, Width, 400, 0), Blue, Ice.Lighter(0.5f));
        p.Radiate(Disc(860, 170, 170), Lemon, Lemon.WithAlpha(0));
        p.Flat(Disc(860, 170, 54), Cream);
        foreach ((float x, float y) in new[] { (130f, 160f), (640, 140), (930, 225) })
        {
            p.Shine(Box(x - 80, y, 170, 40, 20) + Disc(x - 20, y + 2, 32) + Disc(x + 28, y + 8, 26), 0.9f);
        }
        Shape mountains = Poly(-40, 400, 110, 235, 230, 320, 380, 195, 560, 330, 700, 240, 850, 340, 980, 275, 1080, 400);
        p.Fade(mountains.Rounded(10), Cobalt.Lighter(0.35f), Ice);
        p.Fade(Curve("M0 345 Q180 290 400 355 Q720 400 1020 320 V620 H0Z"), Lime.Darker(0.08f), Green.Darker(0.15f));
        (float, float, float)[] pines = [(70, 315, 1.6f), (175, 340, 1.2f), (690, 352, 1.1f), (780, 330, 1.4f), (960, 305, 1.7f)];
        foreach ((float x, float y, float scale) in pines) p.Place(x, y, scale, Pine);
        p.Fade(Curve("M0 455 Q500 425 1020 450 V565 Q500 590 0 570Z"), Cream.Darker(0.08f), Wood.Lighter(0.25f));
        // Scatters the marks without a random source: x * 7 % 60 is worked out before the
        // addition, so y stays between 490 and 549. For x = 30 it gives 520, for x = 160 it gives
        // 530.
        for (int x = 30; x < Width; x += 130) p.Flat(Oval(x, 490 + x * 7 % 60, 20, 5), Wood.WithAlpha(0.55f));
        // This shadow belongs to the jeep on the patrol page, whose local x is -110: 1020 / 2 -
        // 110 = 400. Move the two together.
        p.Blur(Oval(400, 535, 180, 16), Palette.Ink.WithAlpha(0.4f), 6);
        p.Shine(Disc(190, 505, 30) + Disc(145, 512, 21) + Disc(108, 500, 13), 0.75f);
        p.Place(720, 490, 0.62f, ItemArt.Coin, degrees: 10);
        p.Place(795, 508, 0.55f, ItemArt.Diamond, degrees: -12);
        p.Place(905, 468, 1.3f, ItemArt.WoodenChest);
    }

    private static void Pine(Painter p)
    {
        p.Solid(Box(44, 76, 12, 22), Bark);
        // The lower tier comes first, so that the upper one overlaps its tip.
        p.Solid(Poly(50, 30, 82, 80, 18, 80).Rounded(2), Teal.Darker(0.2f));
        p.Solid(Poly(50, 4, 74, 52, 26, 52).Rounded(2), Teal.Darker(0.1f));
    }
}
