/*
 * Holds the shared base colours, written as red, green and blue hex pairs. Theme, Painter and
 * StageSet derive their tints from these with Lighter, Darker and Lerp, so changing one value also
 * shifts the shades made from it.
 */
namespace Holdout.Game;

/// <summary>The colours that every panel and icon is made of.</summary>
public static class Palette
{
    /// <summary>
    /// Painter has a method of the same name, so code inside it must write Palette.Ink to reach the
    /// colour.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x141A3A);
    /// <summary>
    /// From here to Snow the blues run from dark to light, an order that gradients such as
    /// Theme.Wallpaper's Navy to Night depend on.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x16275C);
    public static readonly Color Navy = Color.Hex(0x24449A);
    public static readonly Color Cobalt = Color.Hex(0x3A68D0);
    public static readonly Color Rim = Color.Hex(0x8EC2FF);
    public static readonly Color Mist = Color.Hex(0xBCD6FF);
    public static readonly Color Snow = Color.Hex(0xF6FAFF);
    public static readonly Color Cream = Color.Hex(0xFFF0CC);

    public static readonly Color Green = Color.Hex(0x52CC3A);
    public static readonly Color Lime = Color.Hex(0x9CF55A);
    public static readonly Color Gold = Color.Hex(0xFFC526);
    public static readonly Color Lemon = Color.Hex(0xFFE873);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Red = Color.Hex(0xF2464B);
    public static readonly Color Pink = Color.Hex(0xFF7FC0);
    public static readonly Color Violet = Color.Hex(0xA657F5);
    public static readonly Color Blue = Color.Hex(0x2FA2FA);
    public static readonly Color Ice = Color.Hex(0x86ECFF);
    public static readonly Color Teal = Color.Hex(0x25C4B4);

    public static readonly Color Silver = Color.Hex(0xCFDAEA);
    /// <summary>
    /// Theme.ColorOf falls back to this for a tone without its own case, such as Tone.Disabled.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0x8997B5);
    public static readonly Color Iron = Color.Hex(0x505C7E);
    public static readonly Color Olive = Color.Hex(0x6F9A42);
    public static readonly Color Wood = Color.Hex(0xCE8845);
    public static readonly Color Bark = Color.Hex(0x8A5230);
    public static readonly Color Skin = Color.Hex(0xFFCB9E);
}
