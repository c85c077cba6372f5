namespace Holdout.Game;

/// <summary>The number that a hit leaves over an enemy: it swells, settles, rises as it fades, and goes back to the pool.</summary>
/// <remarks>
/// A fast gun makes hundreds a second, so the whole motion is one tween and not a sequence of four, and each number keeps its
/// tween for every hit that it shows.
/// </remarks>
public sealed class DamageNumber : Component
{
    private const float SwellSeconds = 0.2f, SettleSeconds = 0.1f, RiseSeconds = 1;
    private const float Seconds = SwellSeconds + SettleSeconds + RiseSeconds;
    private const float Swell = 0.5f;
    private const float Rise = 40;

    private Text? text;
    private Tween? motion;
    private Vector3 start;

    /// <summary>Starts from where it has been put.</summary>
    public void Play()
    {
        start = Node.LocalPosition;
        motion ??= Tweens.Of(this, static _ => Vector4.Zero, static (number, age) => number.Show(age.X), new Vector4(Seconds), Seconds)
            .SetEase(Ease.Linear)
            .OnComplete(() => ResourcesManager.Instance.RecycleObj(Node));
        motion.Restart();
    }

    private static float Progress(float age, float from, float seconds) =>
        Tweens.DefaultEase.Apply(Math.Clamp((age - from) / seconds, 0, 1));

    private void Show(float age)
    {
        float risen = Progress(age, SwellSeconds + SettleSeconds, RiseSeconds);
        Node.LocalScale = new Vector3(1 + Swell * (Progress(age, 0, SwellSeconds) - Progress(age, SwellSeconds, SettleSeconds)));
        Node.LocalPosition = start + Vector3.UnitY * (Rise * risen);
        (text ??= Get<Text>()).Alpha = 1 - risen;
    }
}
