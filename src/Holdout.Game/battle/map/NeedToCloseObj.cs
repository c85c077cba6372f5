namespace Holdout.Game;

/// <summary>The barriers and doors that stand in a room's way until it is bought.</summary>
public sealed class NeedToCloseObj
{
    public List<Node> obj = [];
}
