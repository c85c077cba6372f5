namespace Holdout.Game;

/// <summary>Marks an arrow of the tutorial.</summary>
public sealed class GuideArrow : Component;
