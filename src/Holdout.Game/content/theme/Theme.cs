using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Holdout.Game.Palette;
using static Holdout.Game.Shape;

namespace Holdout.Game;

/// <summary>Type sizes and the stretchable surfaces that panels are made of. Each surface is painted once, when first drawn.</summary>
public static partial class Theme
{
    public const int SmallType = 30;
    public const int BodyType = 38;
    public const int ButtonType = 48;
    public const int TitleType = 60;
    public const int HugeType = 96;

    /// <summary>Height of the darker lip under a button's face; captions are centred above it.</summary>
    public const float ButtonLip = 12;

    public static readonly Color Backdrop = Color.Hex(0x080C24, 0.74f);

    private const float Edge = 5;

    private static readonly ConcurrentDictionary<(string Surface, Tone Tone), Sprite> Toned = new();

    /// <summary>The big card of a popup.</summary>
    public static Sprite Window { get; } = Sliced(256, 256, 84, p =>
    {
        var outline = Box(8, 4, 240, 232, 58);
        p.Blur(outline.Moved(0, 11), Color.Black.WithAlpha(0.45f), 4);
        p.Ink(outline);
        p.Fade(Box(14, 10, 228, 220, 52), Rim.Lighter(0.4f), Cobalt.Lighter(0.15f));
        p.Fade(Box(23, 19, 210, 198, 44), Color.Lerp(Navy, Cobalt, 0.45f), Navy);
    });

    /// <summary>A sunken dark area inside a card.</summary>
    public static Sprite Well { get; } = Sliced(96, 96, 40, p =>
    {
        p.Flat(Box(0, 4, 96, 92, 30), Rim.WithAlpha(0.25f));
        p.Flat(Box(0, 0, 96, 92, 30), Night.Darker(0.5f));
        p.Flat(Box(0, 6, 96, 86, 30), Night.Darker(0.2f));
    });

    /// <summary>A dark, see-through pill behind counters and captions that lie over the battlefield.</summary>
    public static Sprite Pill { get; } = Sliced(64, 64, 31, p =>
    {
        p.Flat(Box(0, 0, 64, 64, 30), Palette.Ink.WithAlpha(0.82f));
        p.Flat(Box(3, 3, 58, 58, 27).Stroke(2.5f), Rim.WithAlpha(0.35f));
    });

    /// <summary>A white rounded box, to be tinted.</summary>
    public static Sprite Rounded { get; } = Sliced(64, 64, 28, p => p.Shine(Box(0, 0, 64, 64, 24), 1));

    /// <summary>The glowing frame round a chosen tile.</summary>
    public static Sprite Selection { get; } = Sliced(128, 128, 56, p =>
    {
        var frame = Box(12, 12, 104, 104, 32);
        p.Blur(frame.Stroke(12), Gold, 4);
        p.Flat(frame.Stroke(9), Lemon);
    });

    /// <summary>The groove of a progress bar or a switch.</summary>
    public static Sprite Track { get; } = Sliced(64, 44, 21, p =>
    {
        p.Ink(Box(0, 0, 64, 44, 20));
        p.Fade(Box(4, 4, 56, 36, 16), Night.Darker(0.35f), Night);
    });

    public static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Go => Green,
        Tone.Coin => Gold,
        Tone.Diamond => Violet,
        Tone.Video => Blue,
        Tone.Danger => Red,
        Tone.Offer => Orange,
        Tone.Plain => Cobalt.Lighter(0.08f),
        Tone.Dark => Night,
        _ => Steel,
    };

    /// <summary>A thick, bevelled button.</summary>
    public static Sprite ButtonFace(Tone tone) => InTone(tone, color => Sliced(128, 96, 42, p =>
    {
        p.Ink(Box(0, 0, 128, 96, 32));
        p.Flat(Box(Edge, Edge, 118, 86, 27), Painter.Shaded(color).Darker(0.12f));
        p.Fade(Box(Edge, Edge, 118, 86 - ButtonLip, 27), color.Lighter(0.65f), color.Lighter(0.15f));
        p.Fade(Box(Edge + 3, Edge + 5, 112, 78 - ButtonLip, 24), color.Lighter(0.26f), color);
        p.Shine(Oval(24, 21, 9, 5).Turned(-35, 24, 21), 0.75f);
    }));

    /// <summary>A raised card for a row of a list or a pack in the shop.</summary>
    public static Sprite CardFace(Tone tone) => InTone(tone, color => Sliced(128, 192, 48, p =>
    {
        p.Ink(Box(0, 0, 128, 192, 36));
        p.Flat(Box(Edge, Edge, 118, 182, 31), Painter.Shaded(color).Darker(0.25f));
        p.Fade(Box(Edge, Edge, 118, 173, 31), color.Lighter(0.5f), color);
        p.Fade(Box(Edge + 4, Edge + 5, 110, 164, 27), color, Color.Lerp(color, Painter.Shaded(color), 0.7f));
    }));

    /// <summary>The square behind an item, lit from the middle.</summary>
    public static Sprite Slot(Tone tone) => InTone(tone, color => Sliced(128, 128, 36, p =>
    {
        p.Ink(Box(0, 0, 128, 128, 30));
        p.Fade(Box(Edge, Edge, 118, 118, 25), color.Lighter(0.6f), color);
        p.Radiate(Box(Edge + 5, Edge + 5, 108, 108, 20), color.Lighter(0.45f), Color.Lerp(color, Painter.Shaded(color), 0.6f));
    }));

    /// <summary>The filled part of a progress bar.</summary>
    public static Sprite BarFill(Tone tone) => InTone(tone, color => Sliced(64, 36, 17, p =>
    {
        p.Fade(Box(0, 0, 64, 36, 16), color.Lighter(0.25f), Color.Lerp(color, Painter.Shaded(color), 0.5f));
        p.Shine(Box(9, 4, 46, 8, 4), 0.45f);
    }));

    /// <summary>A small label such as a level or a discount.</summary>
    public static Sprite BadgeFace(Tone tone) => InTone(tone, color => Sliced(64, 48, 22, p =>
    {
        p.Ink(Box(0, 0, 64, 48, 20));
        p.Fade(Box(4, 4, 56, 40, 16), color.Lighter(0.25f), color.Darker(0.08f));
    }));

    /// <summary>A title banner with folded tails, drawn 140 units high.</summary>
    public static Sprite RibbonFace(Tone tone) => InTone(tone, color => Sliced(320, 140, 124, 0, p =>
    {
        var tails = Poly(8, 36, 96, 36, 96, 132, 8, 132, 32, 84).Mirrored(160);
        var band = Box(56, 6, 208, 106, 16);
        p.Ink(tails.Rounded(6) + band.Rounded(6));
        p.Fade(tails, Painter.Shaded(color), Painter.Shaded(color).Darker(0.12f));
        p.Flat(Poly(58, 110, 96, 110, 96, 132).Mirrored(160), color.Darker(0.6f));
        p.Ink(band.Rounded(5));
        p.Fade(band, color.Lighter(0.65f), Painter.Shaded(color));
        p.Fade(Box(59, 12, 202, 90, 13), color.Lighter(0.22f), color);
    }));

    /// <summary>The tile colour of an item: the rarer the gun or turret, the richer.</summary>
    public static Tone RarityOf(int itemId) => (ItemsType)itemId switch
    {
        ItemsType.Gatling or ItemsType.Carbine or ItemsType.Shotgun => Tone.Go,
        ItemsType.Striker or ItemsType.Bomber or ItemsType.Uzi or ItemsType.DesertEagle => Tone.Video,
        ItemsType.Laser or ItemsType.Rocketgun or ItemsType.Guard => Tone.Diamond,
        ItemsType.Zeus or ItemsType.LaserGun => Tone.Offer,
        _ => Tone.Plain,
    };

    public static Tone WeaponRarity(int weaponId) => RarityOf(Icons.WeaponItems + weaponId);

    public static Tone TurretRarity(int kind) => RarityOf(Icons.TurretItems + kind);

    /// <summary>A picture of any size in the toy style.</summary>
    public static Sprite Picture(int width, int height, Action<Painter> draw) => Sliced(width, height, 0, draw);

    private static Sprite InTone(Tone tone, Func<Color, Sprite> make, [CallerMemberName] string surface = "") =>
        Toned.GetOrAdd((surface, tone), static (key, make) => make(ColorOf(key.Tone)), make);

    private static Sprite Sliced(int width, int height, float border, Action<Painter> draw) => Sliced(width, height, border, border, draw);

    private static Sprite Sliced(int width, int height, float sides, float ends, Action<Painter> draw) =>
        new(width, height, canvas => draw(new Painter(canvas)), new Insets(sides, ends));
}
