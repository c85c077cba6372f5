namespace Holdout.Game;

/// <summary>Puts the scene in a map's own light whenever that map is shown.</summary>
public sealed class Daylight(Lighting lighting) : Component
{
    protected override void OnEnable() => World.Current.Graphics.Lighting = lighting;
}
