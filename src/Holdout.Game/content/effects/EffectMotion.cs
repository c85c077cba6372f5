namespace Holdout.Game;

/// <summary>Keeps a part of an effect turning and throbbing while it is shown.</summary>
public sealed class EffectMotion(Vector3 degreesPerSecond, float throb) : Component
{
    private const float ThrobsPerSecond = 3;

    private double shownAt;

    protected override void OnEnable() => shownAt = Time.Now;

    protected override void OnLateFrame()
    {
        float age = (float)(Time.Now - shownAt);
        Node.LocalEulerAngles = degreesPerSecond * age;
        Node.LocalScale = new Vector3(1 + throb * MathF.Sin(age * ThrobsPerSecond * MathF.Tau));
    }
}
