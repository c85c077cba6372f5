namespace Holdout.Game;

/// <summary>One draw from a chest: the weapon or turret kind, and how many of its fragments.</summary>
public readonly record struct Mes(int id, int Num);
