namespace Holdout.Engine;

/// <summary>Tweens that do not go straight: jumps, punches, shakes and paths.</summary>
public static class MotionTweens
{
    private const int FewestSwings = 2;

    /// <summary>Hops to a world position in a number of arcs of the given height.</summary>
    public static Tween TweenJump(this Node node, Vector3 end, float height, int jumps, float duration) =>
        InWorld(node, Hops(end, height, jumps), duration, Ease.Linear);

    public static Tween TweenLocalJump(this Node node, Vector3 end, float height, int jumps, float duration) =>
        InParent(node, Hops(end, height, jumps), duration, Ease.Linear);

    /// <summary>Knocks the local position away and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far, from 0 to 1, it swings past its rest.</param>
    public static Tween TweenPunch(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        InParent(node, Swings(duration, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity), duration, Ease.Linear);

    /// <summary>Shakes the local position, dying away, and ends where it began.</summary>
    /// <param name="strength">The widest swing along each axis.</param>
    /// <param name="randomness">By how many degrees each swing may miss the way straight back.</param>
    public static Tween TweenShake(this Node node, float duration, Vector3 strength, int vibrato = 10, float randomness = 90)
    {
        Random random = World.Current.CosmeticRandom;
        float angle = random.Range(0f, 360f);
        Vector3 NextSwing(int _)
        {
            angle += 180 + random.Range(-randomness, randomness);
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(angle));
            return (new Vector3(cos, sin, cos) * strength).Normalized() * Vector3.Abs(strength);
        }
        return InParent(node, Swings(duration, vibrato, NextSwing), duration, Ease.Linear);
    }

    /// <summary>Moves the world position at an even pace along a Catmull-Rom curve from where it is through the points.</summary>
    /// <param name="resolution">Samples for each stretch between two points.</param>
    public static Tween TweenPath(this Node node, Vector3[] points, float duration, int resolution = 10)
    {
        SplinePath? path = null;
        return InWorld(node, (start, t) => (path ??= new([start, .. points], resolution)).At(t), duration, Tweens.DefaultEase);
    }

    private static Func<Vector3, float, Vector3> Hops(Vector3 end, float height, int jumps) => (start, t) =>
    {
        float hop = t * jumps % 1;
        return Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
    };

    /// <summary>A curve through ever smaller offsets from the start that ends on the start itself.</summary>
    private static Func<Vector3, float, Vector3> Swings(float duration, int vibrato, Func<int, Vector3> offsetOf)
    {
        int count = Math.Max((int)(vibrato * duration), FewestSwings);
        var offsets = new Vector3[count + 1];
        for (int i = 0; i < count - 1; i++) offsets[i + 1] = offsetOf(i) * (1 - (float)i / count);
        return (start, t) =>
        {
            int swing = Math.Clamp((int)(t * count), 0, count - 1);
            return start + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.Apply(t * count - swing));
        };
    }

    private static CurveTween InWorld(Node node, Func<Vector3, float, Vector3> curve, float duration, Ease ease) =>
        new(node, static n => n.Position, static (n, v) => n.Position = v, curve, duration, ease);

    private static CurveTween InParent(Node node, Func<Vector3, float, Vector3> curve, float duration, Ease ease) =>
        new(node, static n => n.LocalPosition, static (n, v) => n.LocalPosition = v, curve, duration, ease);
}
