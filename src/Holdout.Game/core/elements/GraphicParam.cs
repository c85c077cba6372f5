namespace Holdout.Game;

/// <summary>A graphic with the colour that it was built with.</summary>
public readonly record struct GraphicParam(Graphic graphic, Color originalColor);
