/*
 * Computes points on straight lines and Bézier curves, and starts a tween along a bent path. The
 * move takes the halfway point to the target, rotates it to get a control point, and passes that
 * and the end to the tween.
 */
namespace QuellinFW;

/// <summary>Bézier curves, and a curved move.</summary>
public sealed class Besizer
{
    private const float LeastBend = 10;
    private const float MostBend = 60;

    /// <summary>
    /// A float, so that i / _pointCount keeps its fraction: the path samples t at 0.2, 0.4, 0.6,
    /// 0.8 and 1.
    /// </summary>
    private readonly float _pointCount = 5;

    public Vector3 Rotate(Vector3 source, Vector3 axis, float angle) => Vector3.Transform(source, Rotations.AboutAxis(axis, angle));

    /// <summary>
    /// The percent is a fraction and is not clamped: 0.5 is halfway, and 1.5 lies beyond the end.
    /// </summary>
    public Vector3 GetBetweenPoint(Vector3 start, Vector3 end, float percent) =>
        GetBetweenPointByDis(start, end, Vector3.Distance(start, end) * percent);

    public Vector3 GetBetweenPointByDis(Vector3 start, Vector3 end, float distance) => start + (end - start).Normalized() * distance;

    /// <summary>Bends by a random angle, to the side that <paramref name="dir"/> chooses.</summary>
    public Tween DoBezierMov(Node tf, Vector3 end, float duration, bool dir)
    {
        float bend = World.Current.CosmeticRandom.Range(LeastBend, MostBend);
        return DoBezierMov(tf, end, duration, dir, dir ? -bend : bend);
    }

    public Tween DoBezierMov(Node tf, Vector3 end, float duration, bool dir, float ang)
    {
        Vector3 control = Rotate(GetBetweenPoint(tf.Position, end, 0.5f), tf.Position, ang);
        return tf.TweenPath([control, end], duration);
    }

    public Vector3 Bezier2(Vector3 startPos, Vector3 controlPos, Vector3 endPos, float t) =>
        (1 - t) * (1 - t) * startPos + 2 * t * (1 - t) * controlPos + t * t * endPos;

    /// <summary>
    /// A cubic is the blend, by the same t, of the quadratics over its first three and its last
    /// three points.
    /// </summary>
    public Vector3 Bezier3(Vector3 startPos, Vector3 controlPos1, Vector3 controlPos2, Vector3 endPos, float t) =>
        Vector3.Lerp(Bezier2(startPos, controlPos1, controlPos2, t), Bezier2(controlPos1, controlPos2, endPos, t), t);

    /// <summary>Points at even steps along the curve, without the start and with the end.</summary>
    public Vector3[] Bezier2Path(Vector3 startPos, Vector3 controlPos, Vector3 endPos) =>
        [.. Enumerable.Range(1, (int)_pointCount).Select(i => Bezier2(startPos, controlPos, endPos, i / _pointCount))];
}
