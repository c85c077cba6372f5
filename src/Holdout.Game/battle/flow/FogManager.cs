namespace Holdout.Game;

/// <summary>The distance fog: white on ordinary levels, red and closing in on a boss level.</summary>
public sealed class FogManager : Component
{
    private const float StartDistance = 40;

    /// <summary>The camera looks far over the land; thicker fog would blot out the top of the screen.</summary>
    private const float MaxDensity = 0.3f;

    private static Fog Fog => World.Current.Graphics.Fog;

    public void InitLevel() => Set(Color.White, end: 60);

    public void InitBoosLevel()
    {
        Set(Color.Red, end: 100);
        Tweens.Value(Fog.End, 50, 0.8f, static end => Fog.End = end).SetTarget(this);
    }

    private void Set(Color color, float end)
    {
        this.KillTweens();
        (Fog.Enabled, Fog.Color, Fog.Start, Fog.End) = (true, color, StartDistance, end);
        Fog.MaxDensity = MaxDensity;
    }
}
