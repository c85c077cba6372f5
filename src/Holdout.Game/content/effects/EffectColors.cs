/*
 * Names fixed colours, written as red, green and blue bytes, for the effect classes to share.
 * Changing one retints every effect that uses it: Dust, for example, colours both the rocket's
 * wake and the puffs of an unlock.
 */
namespace Holdout.Game;

/// <summary>The effects' palette: saturated, because pale light is lost on sunny ground.</summary>
public static class EffectColors
{
    /// <summary>
    /// Bullets and celebrations use it only as the second colour beside Yellow or Lime.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF8D6);
    public static readonly Color Yellow = Color.Hex(0xFFD92E);
    public static readonly Color Amber = Color.Hex(0xFFA914);
    public static readonly Color Orange = Color.Hex(0xFF7417);
    /// <summary>
    /// Tints the machine gun's tracer.
    /// </summary>
    public static readonly Color Danger = Color.Hex(0xF5283C);
    public static readonly Color Pink = Color.Hex(0xFF3FA8);
    public static readonly Color Violet = Color.Hex(0xA050FF);
    public static readonly Color Blue = Color.Hex(0x2E86FF);
    public static readonly Color Cyan = Color.Hex(0x1FD2FF);
    public static readonly Color Ice = Color.Hex(0xA8E6FF);
    public static readonly Color Lime = Color.Hex(0x8FE61E);
    public static readonly Color Dust = Color.Hex(0xF2E9DC);
    public static readonly Color Soot = Color.Hex(0x57505E);
    public static readonly Color Iron = Color.Hex(0x30334A);
    public static readonly Color Steel = Color.Hex(0xDCE4F0);
    public static readonly Color Wood = Color.Hex(0xC98A48);
}
