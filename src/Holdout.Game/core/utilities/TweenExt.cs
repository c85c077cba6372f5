namespace Holdout.Game;

/// <summary>Tween shortcuts and countdown texts.</summary>
public static class TweenExt
{
    private const float AtOnce = -1;

    /// <inheritdoc cref="DoDelay(Node, float)"/>
    public static Tween DoDelay(this Component component, float duration) => component.Node.DoDelay(duration);

    /// <summary>A timer that dies with the node's tweens; its completion callback is the timed work.</summary>
    public static Tween DoDelay(this Node tf, float duration) => tf.TweenLocalZ(tf.LocalPosition.Z, 0).SetDelay(duration);

    /// <summary>Moves along a curve that bulges to a random side.</summary>
    public static Tween DoBezierMove(this Node tf, Vector3 end, float duration) =>
        tf.DoBezierMove(end, duration, dir: World.Current.CosmeticRandom.Range(0f, 10000f) > 5000);

    public static Tween DoBezierMove(this Node tf, Vector3 end, float duration, bool dir) =>
        new QuellinFW.Besizer().DoBezierMov(tf, end, duration, dir);

    public static Tween DoBezierMove(this Node tf, Vector3 end, float duration, bool dir, float ang) =>
        new QuellinFW.Besizer().DoBezierMov(tf, end, duration, dir, ang);

    public static Vector3 Copy(this Vector3 vector) => vector;

    /// <summary>The seconds beyond the last whole minute, as in 05.</summary>
    public static string ToSecond(this long seconds) => $"{Math.Abs(seconds) % 60:00}";

    /// <summary>As in 2:05.</summary>
    public static string ToMinute(this long seconds) => $"{Math.Abs(seconds) / 60}:{seconds.ToSecond()}";

    /// <summary>As in 01:02:05.</summary>
    public static string ToHour(this long seconds) =>
        $"{Math.Abs(seconds) / 3600:00}:{Math.Abs(seconds) / 60 % 60:00}:{seconds.ToSecond()}";

    /// <summary>A point on a circle in the xy plane, at a whole number of degrees from the start up to, but not at, the end.</summary>
    public static Vector3 RandomCircle(Vector3 centre, float radius, int startRange, int endRange)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(startRange, endRange)));
        return centre + new Vector3(cos, sin, 0) * radius;
    }

    /// <param name="delay">Seconds; 0 for the end of the frame, -1 for at once.</param>
    public static void RemoveAllChild(this Node parent, float delay = AtOnce)
    {
        foreach (Node child in parent.Children.ToArray())
        {
            if (delay == AtOnce) child.Destroy();
            else child.DestroyAfter(delay);
        }
    }
}
