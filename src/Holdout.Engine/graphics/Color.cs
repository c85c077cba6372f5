/*
 * Holds a colour as four floats, mixes it channel by channel, and packs it into the integer that
 * quad corners carry. Arithmetic does not clamp, so channels may leave 0 to 1 until they are
 * packed.
 */
namespace Holdout.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so opacity stays as it was; a channel of 0.2
    /// lightened by 0.25 becomes 0.4.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>Four bytes in memory order red, green, blue, alpha.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// Clamping keeps a channel from spilling into its neighbour's bits; adding a half makes the
    /// cast round, so 0.5 gives 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
