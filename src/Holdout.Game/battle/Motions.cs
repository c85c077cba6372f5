/*
 * Gives nodes one-off scale changes and endless swings of scale or position, all but the turn
 * starting by ending the node's running tweens. A node therefore can't pulse and bob at once: the
 * later call wins.
 */
namespace Holdout.Game;

/// <summary>The small motions that figures, pads and guide arrows share. A tween here replaces the node's others.</summary>
public static class Motions
{
    public static Tween ScaleTo(this Node node, float scale, float seconds)
    {
        node.KillTweens();
        return node.TweenScale(scale, seconds);
    }

    /// <summary>
    /// Also ends a bob, leaving the node wherever the swing had brought it.
    /// </summary>
    public static void ScaleNow(this Node node, float scale)
    {
        // A pulse left running would overwrite the new scale at its next step.
        node.KillTweens();
        node.LocalScale = new Vector3(scale);
    }

    /// <summary>Turns part of the way toward a direction, about the vertical axis only.</summary>
    public static void TurnToward(this Node node, Vector3 direction, float share) =>
        node.Rotation = Rotations.Lerp(node.Rotation, Rotations.Look(direction.WithY(0)), share);

    public static void Pulse(this Node node, float rest, float peak, float seconds, Ease ease = Tweens.DefaultEase) =>
        Swing(node, rest, peak, seconds, ease, scale => node.LocalScale = new Vector3(scale));

    /// <summary>
    /// Both limits are local coordinates, not offsets from where the node stands; the other two
    /// axes are read afresh at each step and kept.
    /// </summary>
    public static void BobX(this Node node, float rest, float peak, float seconds, Ease ease = Tweens.DefaultEase) =>
        Swing(node, rest, peak, seconds, ease, x => node.LocalPosition = node.LocalPosition with { X = x });

    public static void BobY(this Node node, float rest, float peak, float seconds, Ease ease = Tweens.DefaultEase) =>
        Swing(node, rest, peak, seconds, ease, y => node.LocalPosition = node.LocalPosition.WithY(y));

    public static void BobZ(this Node node, float rest, float peak, float seconds, Ease ease = Tweens.DefaultEase) =>
        Swing(node, rest, peak, seconds, ease, z => node.LocalPosition = node.LocalPosition.WithZ(z));

    private static void Swing(Node node, float rest, float peak, float seconds, Ease ease, Action<float> set)
    {
        node.KillTweens();
        set(rest);
        // Ending at rest lets the loop repeat without a jump: 1 to 1.2 in 0.5 seconds makes a
        // one-second cycle.
        Tweens.Sequence(node)
            .Append(Tweens.Value(rest, peak, seconds, set).SetEase(ease))
            .Append(Tweens.Value(peak, rest, seconds, set).SetEase(ease))
            .SetLoops(Tween.Forever);
    }
}
