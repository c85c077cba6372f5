namespace Holdout.Game;

/// <summary>One player's line on a board.</summary>
public readonly record struct RankEntry(string Name, int IconId, int Score);
