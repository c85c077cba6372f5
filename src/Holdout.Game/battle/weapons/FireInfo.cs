namespace Holdout.Game;

/// <summary>What a gun is to shoot at.</summary>
public readonly record struct FireInfo(Node Target);
