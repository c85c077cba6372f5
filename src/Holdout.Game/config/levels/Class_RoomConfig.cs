namespace Holdout.Game;

/// <summary>One room: its price, doors, turret slot and chest. Its other furnishings come from the map itself.</summary>
public sealed class Class_RoomConfig
{
    public readonly double number;

    /// <summary>Place within the map, from 1 without gaps.</summary>
    public readonly double Id;

    public readonly double MapID;
    public readonly double NeedCoin;

    /// <summary>Number of doors.</summary>
    public readonly double IsDoor;

    /// <summary>1 when the room has a turret slot.</summary>
    public readonly double IsGuard;

    public readonly double GuardUnlockCost;
    public readonly double GuardLvMax;
    public readonly double IsTryWeapon;
    public readonly double TryWeaponId;
    public readonly double TryLimit;
    public readonly double IsAtkNpc;
    public readonly double IsDefNpc;
    public readonly double IsStarterNpc;
    public readonly double IsVipNpc;
    public readonly double IsPetWepNpc;
    public readonly double IsBuildNpc;
    public readonly double IsPremiumNpc;
    public readonly double IsTrap;

    /// <summary>1 when the room has a treasure chest.</summary>
    public readonly double IsBox;

    public readonly double BoxId;

    /// <summary>Range of the coins in the chest.</summary>
    public readonly string BoxGold = "";

    /// <summary>Range of the diamonds in the chest.</summary>
    public readonly string BoxGems = "";

    public readonly double IsElevator;
    public readonly double IsWardrobe;
}
