namespace Holdout.Game;

/// <summary>The distance fog: white on ordinary levels, red and closing in on a boss level.</summary>
public sealed class FogManager : Component
{
    private const float StartDistance = 40;

    /// <summary>The camera looks far over the land; thicker fog would pale the raiders on their way in.</summary>
    private const float HazeDensity = 0.16f;

    /// <summary>Thinner red turns grass to mud.</summary>
    private const float BossDensity = 0.58f;

    private static Fog Fog => World.Current.Graphics.Fog;

    public void InitLevel() => Set(Color.White, end: 60, HazeDensity);

    public void InitBoosLevel()
    {
        Set(Color.Red, end: 100, BossDensity);
        Tweens.Value(Fog.End, 50, 0.8f, static end => Fog.End = end).SetTarget(this);
    }

    private void Set(Color color, float end, float density)
    {
        this.KillTweens();
        (Fog.Enabled, Fog.Color, Fog.Start, Fog.End) = (true, color, StartDistance, end);
        Fog.MaxDensity = density;
    }
}
