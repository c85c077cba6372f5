namespace Holdout.Game;

/// <summary>The flight of whatever is lobbed.</summary>
public static class Arcs
{
    /// <summary>The point at <paramref name="t"/> of a straight line that is raised by <paramref name="height"/> at its middle.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, Math.Clamp(t, 0, 1)) + Vector3.UnitY * (4 * height * (t - t * t));

    /// <summary>Throws a node along such an arc at an even pace.</summary>
    public static Tween Lob(this Node node, Vector3 start, Vector3 end, float height, float seconds) =>
        Tweens.Value(0, 1, seconds, t => node.Position = Parabola(start, end, height, t)).SetEase(Ease.Linear).SetTarget(node);
}
