namespace Holdout.Game;

/// <summary>What the player has of one turret kind.</summary>
public sealed class GuardBatteryInfo
{
    public int id;
    public int Level; // 0 while not owned
    public int UpGradeNum; // fragments held
}
