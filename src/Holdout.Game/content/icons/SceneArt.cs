/*
 * Paints three wide pictures, each built once by a static initialiser and then held for reuse.
 * Framed lays the sky gradient, runs the scene's callback inside a rounded clip and draws the
 * border last. Within a scene the order of the calls is the depth: backdrop and ground first, then
 * figures, then what stands in front of them.
 */
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>The wide pictures at the head of popups.</summary>
public static class SceneArt
{
    public const int Width = 800, Height = 380;
    public const int StripWidth = 900, StripHeight = 210;

    private const float Middle = Width / 2f;

    /// <summary>The horde has broken through the palisade.</summary>
    public static Sprite Defeat { get; } = Framed(Width, Height, Color.Hex(0x35184F), Color.Hex(0xF0603F), p =>
    {
        p.Radiate(Disc(Middle, 250, 260), Gold.WithAlpha(0.8f), Gold.WithAlpha(0));
        p.Fade(Oval(Middle, 420, 560, 130), Color.Hex(0x4A2650), Ink);
        // The outer pair is painted before the larger inner pair, and the leader after both, so
        // nearer raiders overlap farther ones. Multiplying by side puts them evenly about the
        // middle, at x 92 and 708, then 222 and 578, with opposite leans.
        foreach (int side in new[] { -1, 1 })
        {
            Raider(p, Middle + side * 308, 178, 1.2f, side * 12, Bark);
            Raider(p, Middle + side * 178, 170, 1.6f, side * 8, Bark);
        }
        Raider(p, Middle, 160, 2.6f, 0, Red.Darker(0.25f));
        // Drop and lean grow with the square of the index, so stakes near the edges stand almost
        // whole and those by the gap are lowest. On the left, stake 0 has its top at 250 and no
        // lean; stake 5 has 315 and -20 degrees.
        for (int stake = 0; stake < 6; stake++)
        {
            BrokenStake(p, 20 + stake * 47, 250 + stake * stake * 2.6f, -stake * stake * 0.8f);
            BrokenStake(p, Width - 20 - stake * 47, 256 + stake * stake * 2.4f, stake * stake * 0.9f);
        }
    });

    /// <summary>The cup on a sunny hill, between the defenders.</summary>
    public static Sprite Victory { get; } = Framed(Width, Height, Blue, Ice, p =>
    {
        // Each ray is 500 long, more than the 447 from this centre to the farthest corner, so no
        // ray ends inside the picture.
        p.Shine(Poly(Middle, 200, Middle - 60, -300, Middle + 60, -300).Around(14, Middle, 200), 0.22f);
        p.Radiate(Disc(Middle, 190, 220), Lemon, Lemon.WithAlpha(0));
        p.Fade(Oval(90, 390, 300, 130) + Oval(730, 390, 300, 140), Teal, Olive);
        p.Fade(Oval(Middle, 430, 460, 135), Lime, Green.Darker(0.2f));
        Color[] confetti = [Red, Gold, Pink, Snow, Violet, Orange];
        // Multiples wrapped by a remainder scatter the scraps without a random source, so the
        // picture is the same each time. Scrap 5 gives 785 % 760 = 25 and 355 % 190 = 165, hence x
        // 45 and y 183.
        for (int scrap = 0; scrap < 34; scrap++)
        {
            (float x, float y) = (20 + scrap * 157 % 760, 18 + scrap * 71 % 190);
            p.Flat(Box(x, y, 18, 9, 2).Turned(scrap * 47, x, y), confetti[scrap % confetti.Length]);
        }
        p.Blur(Oval(Middle, 336, 130, 16), Ink.WithAlpha(0.4f), 6);
        p.Place(Middle, 200, 3, ItemArt.Trophy);
        p.Place(170, 305, 1.8f, art => PortraitArt.Hero(art, 1), degrees: -6);
        p.Place(630, 305, 1.8f, PortraitArt.Mercenary, degrees: 6);
    });

    /// <summary>Raiders held up at a row of fences.</summary>
    public static Sprite Barricade { get; } = Framed(StripWidth, StripHeight, Blue, Ice, p =>
    {
        p.Fade(Oval(StripWidth / 2f, 230, 700, 110), Lime, Green.Darker(0.2f));
        // Raiders stand about halfway between the fences of the next loop, which share the step of
        // 145 and are painted over them.
        for (int place = 0; place < 6; place++) Raider(p, 87 + place * 145, 62 + place % 2 * 10, 1, place % 3 * 10 - 10, Bark);
        for (int place = 0; place < 7; place++) p.Place(15 + place * 145, 172, 1.65f, ItemArt.Fence);
    });

    private static Sprite Framed(int width, int height, Color sky, Color horizon, Action<Painter> scene) => Theme.Picture(width, height, p =>
    {
        Shape window = Box(4, 4, width - 8, height - 8, 34);
        p.Canvas.Save();
        p.Canvas.ClipPath(window.Path, antialias: true);
        p.Fade(window, sky, horizon);
        scene(p);
        // The clip must be lifted before the border is drawn, or it would cut off the outer half
        // of the stroke.
        p.Canvas.Restore();
        p.Ink(window.Stroke(7));
    });

    private static void Raider(Painter p, float x, float y, float scale, float lean, Color jerkin)
    {
        // Only the head takes the lean. The body stays upright and is painted first, so the head
        // covers its top.
        p.Solid(Oval(x, y + 78 * scale, 38 * scale, 56 * scale), jerkin);
        p.Place(x, y, scale, PortraitArt.Goblin, lean);
    }

    /// <summary>
    /// The stake turns about its foot on the lower edge of the picture. Its base reaches 30 below
    /// that edge, so a leaning stake doesn't lift a corner into view.
    /// </summary>
    private static void BrokenStake(Painter p, float x, float top, float lean) => p.Solid(
        Poly(x - 22, Height + 30, x - 22, top + 10, x - 10, top - 14, x, top + 8, x + 12, top - 4, x + 22, top + 18, x + 22, Height + 30)
            .Turned(lean, x, Height), Wood);
}
