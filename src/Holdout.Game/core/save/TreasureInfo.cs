namespace Holdout.Game;

/// <summary>One treasure pad: what it pays and when it returns.</summary>
public sealed class TreasureInfo
{
    public int id; // the room number
    public int MaxCoin;
    public int MaxGem;
    public int MinCoin;
    public int MinGem;
    public bool IsOpen; // opened and cooling down
    public int OpenTime; // openings today
    public long loadingTime; // when the pad returns
    public long Day;
}
