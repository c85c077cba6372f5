namespace Holdout.Game;

/// <summary>One turret kind: its model, its shots and its texts.</summary>
public sealed class Class_GuardConfig
{
    public readonly double Id;
    public readonly double UnlockLv;
    public readonly double Type;
    public readonly double Num;

    /// <summary>Template of the model.</summary>
    public readonly string Name = "";

    public readonly double BulletSpeed;
    public readonly string BulletName = "";
    public readonly string UIName = "";
    public readonly double BulletRecycleTime;
    public readonly string BulleHitName = "";
    public readonly string BulletFireName = "";
    public readonly double IsTrail;
    public readonly string Describe = "";
}
