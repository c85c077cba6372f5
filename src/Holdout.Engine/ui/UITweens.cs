/*
 * Hands Tweens.Of a target with a getter, a setter, an end and a duration; the lambdas are static
 * and get the target as an argument, so they capture nothing.
 */
namespace Holdout.Engine;

/// <summary>Tweens of the UI's own values.</summary>
public static class UITweens
{
    /// <summary>
    /// Alpha is tweened along with the colour, so an end whose A is 1 also makes a half-transparent
    /// graphic opaque.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color end, float duration) => Tweens.Of(
        graphic, static g => Channels(g.Color), static (g, v) => g.Color = new Color(v.X, v.Y, v.Z, v.W), Channels(end), duration);

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.Of(graphic, static g => g.Alpha, static (g, alpha) => g.Alpha = alpha, end, duration);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.Of(group, static g => g.Alpha, static (g, alpha) => g.Alpha = alpha, end, duration);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tweens.Of(image, static i => i.FillAmount, static (i, fill) => i.FillAmount = fill, end, duration);

    /// <summary>
    /// Travels as a Vector4 padded with zeros: (3, 4) becomes (3, 4, 0, 0), and the setter drops
    /// the padding.
    /// </summary>
    public static Tween TweenAnchoredPosition(this RectNode node, Vector2 end, float duration) => Tweens.Of(
        node, static n => n.AnchoredPosition.AsVector4(), static (n, v) => n.AnchoredPosition = v.AsVector2(), end.AsVector4(), duration);

    /// <summary>
    /// This order must match the setter in TweenColor, which reads X, Y, Z, W back as R, G, B, A.
    /// </summary>
    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
