namespace Holdout.Game;

/// <summary>What the player has of one weapon.</summary>
public sealed class WeaponInfo
{
    public int Id;
    public int WeaponLv;
    public bool IsUnLock;
    public int KillNum; // kills by the player's shots with it
    public int UpGradeNum; // fragments held
    public bool IsBreak; // a breakthrough is due
}
