namespace Holdout.Game;

/// <summary>A fence that stands on the current map, where the player or a fence pad put it up.</summary>
public sealed class FenceInfo
{
    public float X; // on the ground
    public float Z;
    public float Yaw; // degrees about the upright
    public int FenceHp;
}
