namespace Holdout.Game;

/// <summary>What a turret is to shoot at, nearest first. The slot refills the list at every step.</summary>
public readonly record struct BatteryFireInfo(List<Node> Target);
