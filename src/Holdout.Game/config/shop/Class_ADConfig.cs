namespace Holdout.Game;

/// <summary>What one type of rewarded video asks and allows.</summary>
public sealed class Class_ADConfig
{
    public readonly string ADType = "";
    public readonly string Desc = "";

    /// <summary>Finished videos needed for one reward.</summary>
    public readonly double TargetCount;

    /// <summary>Rewards allowed a day, 0 for no limit.</summary>
    public readonly double DailyLimit;
}
