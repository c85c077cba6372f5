using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>Head-and-shoulders drawings of the heroes, the mercenary and the enemy.</summary>
public static class PortraitArt
{
    private static readonly Action<Painter>[] Heroes = [Mercenary];

    public static int HeroCount => Heroes.Length;

    public static void Hero(Painter p, int skinId) => Heroes[skinId - 1](p);

    public static void Mercenary(Painter p)
    {
        Bust(p, Iron, Skin);
        Face(p);
    }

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
        p.Solid(Curve("M15 95 Q15 72 40 72 L60 72 Q85 72 85 95Z"), clothes);
        p.Solid(Disc(22, 53, 6).Mirrored(), skin);
        p.Solid(Box(23, 20, 54, 58, 23), skin);
    }

    /// <summary>Eyes, cheeks and a smile.</summary>
    public static void Face(Painter p)
    {
        Eyes(p);
        p.Flat(Oval(32, 62, 4.5f, 3).Mirrored(), Red.WithAlpha(0.3f));
        p.Ink(Curve("M43 65 Q50 71 57 65").Stroke(2.5f));
    }

    private static void Eyes(Painter p)
    {
        p.Ink(Oval(39, 53, 3.8f, 5.2f).Mirrored());
        p.Shine(Disc(38, 51, 1.5f) + Disc(60, 51, 1.5f), 1);
    }
}
