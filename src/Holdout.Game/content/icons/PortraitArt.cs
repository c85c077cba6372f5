/*
 * Draws the faces that stand for characters in the menus. A portrait usually begins with Bust,
 * adds Face or just Eyes, and then paints clothes and headgear over them, while things behind the
 * head come before Bust. The Heroes array turns a skin id into its drawing, and Icons builds its
 * list of skins from HeroCount and Hero. The drawings keep no state and rely on the fixed place of
 * the head, so a change to Bust affects nearly all of them.
 */
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>Head-and-shoulders drawings of the heroes, the mercenary and the enemy.</summary>
public static class PortraitArt
{
    /// <summary>
    /// The 3D models in Heroes have their own colours. This one has the same value there, so a
    /// change here alone makes portrait and model differ.
    /// </summary>
    private static readonly Color Tanned = Color.Hex(0xE3A570);
    private static readonly Color Brown = Color.Hex(0xB87850);
    private static readonly Color Dusk = Color.Hex(0x665CB8);
    /// <summary>
    /// In the order of the skin ids and of Heroes.Skins. A drawing added at the end also lengthens
    /// the list of icons, through HeroCount.
    /// </summary>
    private static readonly Action<Painter>[] Heroes = [Trooper, Sheriff, Scout, Ninja, Paladin, Snowcap];

    public static int HeroCount => Heroes.Length;

    /// <summary>
    /// Ids start at 1, and an id outside 1 to HeroCount throws. Icons only asks for ids in that
    /// range and checks a skin id before it looks up the picture.
    /// </summary>
    public static void Hero(Painter p, int skinId) => Heroes[skinId - 1](p);

    public static void Mercenary(Painter p)
    {
        Bust(p, Olive, Tanned);
        p.Ink(Box(27, 46, 20, 13, 5).Mirrored() + Line(3, 24, 48, 76, 48) + Oval(50, 75, 13, 5) + Line(2.5f, 44, 66, 57, 65));
        // Both glints are written out, because a mirrored one would slant the other way and no
        // longer look like the same light.
        p.Shine(Line(2, 32, 54, 36, 50) + Line(2, 58, 54, 62, 50));
        p.Solid(Curve("M22 37 Q14 14 46 10 Q84 8 89 34 Q86 42 76 37Z"), Red.Darker(0.15f));
        p.Solid(Disc(35, 25, 5), Gold);
    }

    /// <summary>
    /// Does without Bust, being a head with no shoulders. The ears come first, so the head covers
    /// their inner ends, and the tusks come after the dark mouth.
    /// </summary>
    public static void Goblin(Painter p)
    {
        p.Solid(Poly(28, 42, 3, 28, 10, 54, 28, 64).Rounded(1).Mirrored(), Green);
        p.Solid(Poly(40, 28, 42, 10, 50, 18, 57, 7, 61, 28), Red);
        p.Solid(Oval(50, 56, 33, 32), Green);
        p.Solid(Curve("M27 42 L45 50 Q42 59 34 58 Q26 55 27 42Z").Mirrored(), Lemon);
        p.Ink(Disc(37, 52, 3).Mirrored() + Curve("M32 67 Q50 73 68 67 Q64 81 50 81 Q36 81 32 67Z"));
        p.Flat(Poly(37, 78, 39, 64, 45, 80).Mirrored(), Snow);
    }

    /// <summary>Shoulders, ears and a bare head, to be dressed by the caller.</summary>
    public static void Bust(Painter p, Color clothes, Color skin)
    {
        // The shoulders come first so that the chin, which reaches y = 78, overlaps them. The head
        // spans x from 23 to 77 and starts at y = 20, and headgear has to cover those bounds.
        p.Solid(Curve("M15 95 Q15 72 40 72 L60 72 Q85 72 85 95Z"), clothes);
        p.Solid(Disc(22, 53, 6).Mirrored(), skin);
        p.Solid(Box(23, 20, 54, 58, 23), skin);
    }

    /// <summary>Eyes, cheeks and a smile.</summary>
    public static void Face(Painter p)
    {
        Eyes(p);
        // Mostly transparent, so the blush takes on the tone of whatever skin lies below.
        p.Flat(Oval(32, 62, 4.5f, 3).Mirrored(), Red.WithAlpha(0.3f));
        p.Ink(Curve("M43 65 Q50 71 57 65").Stroke(2.5f));
    }

    private static void Trooper(Painter p)
    {
        Bust(p, Blue, Skin);
        Face(p);
        Scarf(p, Gold);
        // The curve peaks at y = 0.25 * 40 - 0.75 * 4 = 7, although its control points lie at -4.
        // The cream stripe therefore starts at 7.5, and the navy rim covers the lower edge at 40.
        p.Solid(Curve("M18 40 C18 -4 82 -4 82 40Z"), Blue);
        p.Flat(Box(44, 7.5f, 12, 30, 1), Cream);
        p.Solid(Box(14, 35, 72, 8, 4), Navy);
    }

    private static void Sheriff(Painter p)
    {
        Bust(p, Bark, Tanned);
        Face(p);
        Scarf(p, Red);
        p.Flat(Curve("M50 60 Q40 56 33 68 Q44 69 50 64Z").Mirrored(), Bark.Darker(0.25f));
        p.Solid(Curve("M27 34 L32 9 Q40 3 50 9 Q60 3 68 9 L73 34Z"), Wood);
        // The brim follows the crown to hide its lower edge.
        p.Solid(Curve("M4 26 Q22 34 50 31 Q78 34 96 26 Q92 45 50 42 Q8 45 4 26Z"), Wood);
        p.Solid(Star(50, 22, 8, 4), Gold);
    }

    private static void Scout(Painter p)
    {
        // The bunches hang behind the head and so precede Bust, while the fringe has to follow
        // Face to fall over the forehead.
        p.Solid(Oval(14, 50, 10, 23).Turned(10, 14, 50).Mirrored(), Pink);
        Bust(p, Gold, Skin);
        Face(p);
        p.Solid(Curve("M20 54 C8 -4 92 -4 80 54 Q72 46 69 38 Q60 45 50 39 Q40 45 31 38 Q28 46 20 54Z"), Pink);
        p.Solid(Box(22, 21, 56, 6) + Disc(38, 23, 11).Mirrored(), Iron);
        p.Fade(Disc(38, 23, 7).Mirrored(), Snow, Ice);
    }

    private static void Ninja(Painter p)
    {
        p.Solid(Line(7, 9, 50, 28, 82).Mirrored(), Red);
        p.Solid(Oval(50, 14, 8, 10), Cream);
        // Giving Bust the cloth colour for the skin too makes it a hood. The box of real skin is
        // the slit, and it needs Eyes alone, as cheeks and smile would land on the cloth.
        Bust(p, Dusk, Dusk);
        p.Solid(Box(28, 44, 44, 17, 8), Skin);
        Eyes(p);
        Scarf(p, Red);
        p.Solid(Box(21, 31, 58, 10), Red);
        p.Solid(Box(40, 30, 20, 12), Silver);
    }

    private static void Paladin(Painter p)
    {
        p.Solid(Poly(24, 52, 10, 40, 6, 12, 26, 32).Rounded(1).Mirrored(), Snow);
        p.Solid(Oval(50, 18, 10, 14), Red);
        Bust(p, Silver, Gold);
        p.Solid(Oval(22, 86, 14, 10).Mirrored(), Gold);
        // The dark slit of the visor takes the place of Face, with pale eyes laid into it.
        p.Ink(Poly(29, 42, 50, 47, 71, 42, 69, 56, 50, 60, 31, 56).Rounded(1.5f));
        p.Flat(Oval(39, 51, 5.5f, 3).Turned(14, 39, 51).Mirrored(), Ice);
        p.Solid(Poly(33, 64, 50, 61, 67, 64, 62, 79, 38, 79), Orange);
        p.Ink(Line(2, 45, 67, 45, 74).Mirrored());
    }

    private static void Snowcap(Painter p)
    {
        p.Solid(Disc(24, 17, 11).Mirrored(), Snow);
        p.Flat(Disc(23, 16, 5).Mirrored(), Navy);
        Bust(p, Ice.Darker(0.1f), Brown);
        // The hood covers the head and ears that Bust painted, so the skin is painted again as an
        // oval. It comes after the twelve fur tufts to cover their inner halves, and Face must
        // follow it.
        p.Solid(Disc(50, 48, 38), Ice.Darker(0.1f));
        p.Solid(Disc(50, 26, 8.5f).Around(12, 50, 54), Snow);
        p.Solid(Oval(50, 55, 24, 21), Brown);
        Face(p);
    }

    private static void Scarf(Painter p, Color color) => p.Solid(Curve("M30 76 Q50 83 70 76 Q66 90 50 94 Q34 90 30 76Z"), color);

    private static void Eyes(Painter p)
    {
        p.Ink(Oval(39, 53, 3.8f, 5.2f).Mirrored());
        // The highlights sit at 38 and 60, each 1 to the left of its eye at 39 and 61. Mirroring
        // the first would put the second at 62, as if lit from the other side.
        p.Shine(Disc(38, 51, 1.5f) + Disc(60, 51, 1.5f), 1);
    }
}
