using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

public static partial class Theme
{
    /// <summary>The wallpaper of a full-screen page.</summary>
    public static Sprite Wallpaper { get; } = Picture(540, 960, p =>
    {
        p.Fade(Box(0, 0, 540, 960, 0), Navy, Night.Darker(0.15f));
        p.Radiate(Disc(270, 230, 460), Blue.WithAlpha(0.4f), Blue.WithAlpha(0));
        for (var row = 0; row <= 16; row++)
        {
            for (var x = row % 2 * 60; x <= 540; x += 120) p.Shine(Star(x, row * 60, 17, 9).Rounded(3), 0.035f);
        }
    });

    /// <summary>White rays to tint and spin behind a prize.</summary>
    public static Sprite Rays { get; } = Picture(512, 512, p =>
    {
        var rays = Poly(256, 256, 222, 0, 290, 0).Around(12, 256, 256);
        p.Radiate(rays, Color.White, Color.White.WithAlpha(0));
        p.Radiate(Disc(256, 256, 170), Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0));
    });

    /// <summary>A soft white spot, to be tinted.</summary>
    public static Sprite Glow { get; } = Picture(128, 128, p => p.Radiate(Disc(64, 64, 64), Color.White, Color.White.WithAlpha(0)));

    /// <summary>A white ring, to be tinted or filled round as a timer.</summary>
    public static Sprite Ring { get; } = Picture(192, 192, p => p.Shine(Disc(96, 96, 86).Stroke(18), 1));

    public static Sprite JoystickBase { get; } = Picture(320, 320, p =>
    {
        p.Radiate(Disc(160, 160, 152), Palette.Ink.WithAlpha(0.12f), Palette.Ink.WithAlpha(0.42f));
        p.Shine(Disc(160, 160, 152).Stroke(8), 0.7f);
        p.Shine(Poly(160, 28, 178, 50, 142, 50).Rounded(4).Around(4, 160, 160), 0.7f);
    });

    public static Sprite JoystickKnob => Medal(Tone.Video);

    public static Sprite SwitchKnob { get; } = Icons.Paint(p => p.Solid(Disc(50, 50, 45), Snow));

    /// <summary>A round button, or a mark on a strip of levels.</summary>
    public static Sprite Medal(Tone tone) => InTone(tone, color => Picture(192, 192, p =>
    {
        p.Ink(Disc(96, 96, 95));
        p.Fade(Disc(96, 96, 87), color.Lighter(0.7f), Painter.Shaded(color).Darker(0.12f));
        p.Fade(Disc(96, 93, 76), color.Lighter(0.25f), color);
        p.Shine(Oval(54, 48, 17, 9).Turned(-45, 54, 48), 0.6f);
    }));

    /// <summary>A spiky sticker for a discount or a bonus.</summary>
    public static Sprite Burst(Tone tone) => InTone(tone, color => Icons.Paint(p => p.Solid(Star(50, 50, 46, 38, 14), color)));
}
