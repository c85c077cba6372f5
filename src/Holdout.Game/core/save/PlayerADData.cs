namespace Holdout.Game;

/// <summary>The saved counters of one advertisement type.</summary>
public sealed class PlayerADData
{
    public string ADType = "";
    public int count; // finished videos towards the next reward
    public int getRewardCount; // rewards granted today
    public double targetCount; // videos for one reward
    public double dailyLimit; // 0 for none
}
