/*
 * Builds tweens that carry a node's position, scale or Euler angles to an end value. Each method
 * ends in Make, which wraps a getter and a setter in a PropertyTween; that reads the start value
 * when the tween begins, not when it is created. Values travel as Vector4 whatever their size, so
 * one tween class serves them all.
 */
namespace Holdout.Engine;

/// <summary>
/// Decides how the given angles and the start angles make the end value; the way between the two is
/// interpolated alike in each mode.
/// </summary>
public enum RotateMode
{
    /// <summary>To the given angles, each the short way round.</summary>
    Shortest,

    /// <summary>To the given angles as they are written, so 360 is a whole turn.</summary>
    FullTurns,

    /// <summary>By the given angles from the current ones.</summary>
    Relative,
}

/// <summary>Straight tweens of a node's position, scale and rotation.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 end, float duration) =>
        Make(node, static n => n.Position.AsVector4(), static (n, v) => n.Position = v.AsVector3(), end, duration);

    /// <summary>
    /// The number is spread over all four components and only X is read back, for the Y and Z
    /// tweens too. The setter takes the other axes from the node's present position, so tweens on
    /// different axes can run side by side.
    /// </summary>
    public static Tween TweenX(this Node node, float end, float duration) =>
        Make(node, static n => new(n.Position.X), static (n, v) => n.Position = n.Position.WithX(v.X), new(end), duration);

    public static Tween TweenY(this Node node, float end, float duration) =>
        Make(node, static n => new(n.Position.Y), static (n, v) => n.Position = n.Position.WithY(v.X), new(end), duration);

    public static Tween TweenZ(this Node node, float end, float duration) =>
        Make(node, static n => new(n.Position.Z), static (n, v) => n.Position = n.Position.WithZ(v.X), new(end), duration);

    public static Tween TweenLocalPosition(this Node node, Vector3 end, float duration) =>
        Make(node, static n => n.LocalPosition.AsVector4(), static (n, v) => n.LocalPosition = v.AsVector3(), end, duration);

    public static Tween TweenLocalX(this Node node, float end, float duration) => Make(
        node, static n => new(n.LocalPosition.X), static (n, v) => n.LocalPosition = n.LocalPosition.WithX(v.X), new(end), duration);

    public static Tween TweenLocalY(this Node node, float end, float duration) => Make(
        node, static n => new(n.LocalPosition.Y), static (n, v) => n.LocalPosition = n.LocalPosition.WithY(v.X), new(end), duration);

    public static Tween TweenLocalZ(this Node node, float end, float duration) => Make(
        node, static n => new(n.LocalPosition.Z), static (n, v) => n.LocalPosition = n.LocalPosition.WithZ(v.X), new(end), duration);

    public static Tween TweenScale(this Node node, Vector3 end, float duration) =>
        Make(node, static n => n.LocalScale.AsVector4(), static (n, v) => n.LocalScale = v.AsVector3(), end, duration);

    public static Tween TweenScale(this Node node, float end, float duration) => node.TweenScale(new Vector3(end), duration);

    public static Tween TweenRotation(this Node node, Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
        Make(node, static n => n.EulerAngles.AsVector4(), static (n, v) => n.EulerAngles = v.AsVector3(), angles, duration, mode);

    public static Tween TweenLocalRotation(this Node node, Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
        Make(node, static n => n.LocalEulerAngles.AsVector4(), static (n, v) => n.LocalEulerAngles = v.AsVector3(),
            angles, duration, mode);

    /// <summary>
    /// The resolver runs once the start is known. Shortest from 350 to 10 adds a difference of 20
    /// and ends at 370, rather than sweeping back through 180. Relative from 90 by 360 ends at 450.
    /// FullTurns and the tweens without a mode have no resolver and go straight to the given end.
    /// </summary>
    private static PropertyTween<Node> Make(
        Node node, Func<Node, Vector4> get, Action<Node, Vector4> set, Vector3 end, float duration, RotateMode? mode = null) =>
        new(node, get, set, end.AsVector4(), duration)
        {
            ResolveEnd = mode switch
            {
                RotateMode.Shortest => static (from, to) => from + new Vector4(
                    Rotations.DeltaAngle(from.X, to.X), Rotations.DeltaAngle(from.Y, to.Y), Rotations.DeltaAngle(from.Z, to.Z), 0),
                RotateMode.Relative => static (from, by) => from + by,
                _ => null,
            },
        };
}
