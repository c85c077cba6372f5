namespace Holdout.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InCirc, OutCirc,
    InBack, OutBack,
    OutElastic,
    OutBounce,

    /// <summary>A single flash that dies away: fast at first, then settling.</summary>
    OutFlash,
}

/// <summary>The easing curves.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad or Ease.OutFlash => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => Mirrored(Ease.InCirc, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    private static float BothEnds(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;

    private static float Bounce(float t)
    {
        // One fall and three rebounds, each a parabola a quarter as high as the one before.
        float x = t * 2.75f;
        (float middle, float top) = x < 1 ? (0f, 0f) : x < 2 ? (1.5f, 0.75f) : x < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return (x - middle) * (x - middle) + top;
    }
}
