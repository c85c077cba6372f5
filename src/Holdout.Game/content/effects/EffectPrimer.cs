namespace Holdout.Game;

/// <summary>Draws an effect of no size in every picture, so that a wave's first shot finds the effects' sheet painted and loaded.</summary>
public sealed class EffectPrimer : Visual
{
    protected override void Draw(DrawList list) => list.Effects.Add(EffectImages.Dot.Texture, default, default, default, Color.Clear);
}
