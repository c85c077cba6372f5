namespace Holdout.Game;

/// <summary>One step of the reward pass.</summary>
public sealed class Class_PassLevelConfig
{
    public readonly double id;

    /// <summary>Player level from which the step can be claimed.</summary>
    public readonly double Level;

    /// <summary>Reward list of the free track.</summary>
    public readonly string Reward = "";

    /// <summary>Reward list of the premium track.</summary>
    public readonly string RewardPro = "";

    /// <summary>Advertisement type of the premium video, as a number.</summary>
    public readonly double ADType;
}
