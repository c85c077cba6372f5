namespace Holdout.Game;

/// <summary>One weapon: its model, how it is unlocked and what its shots look like.</summary>
public sealed class Class_WeaponConfig
{
    public readonly double Id;
    public readonly string Name = "";
    public readonly string PrefabName = "";

    /// <summary>Player level from which it can be unlocked, -1 for any.</summary>
    public readonly double UnlockLv;

    /// <summary>Diamond price: 0 is owned from the start, -1 comes only with the VIP pack.</summary>
    public readonly double GemsUnlock;

    public readonly double GoldenCost;
    public readonly string BigImgName = "";
    public readonly string SmallImgName = "";
    public readonly double LvType;
    public readonly double TryLimit;
    public readonly double BulletNum;
    public readonly double BulletSpeed;
    public readonly string BulletName = "";
    public readonly double BulletRecycleTime;
    public readonly double ShootAnimMode;
    public readonly double ShootShake;
    public readonly string BulletShellName = "";
    public readonly double DamageBUFF;
    public readonly string BulleHitName = "";
    public readonly string BulletFireName = "";
    public readonly double IsTrail;
}
