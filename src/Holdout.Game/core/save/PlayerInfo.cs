namespace Holdout.Game;

/// <summary>Whether the player owns one skin.</summary>
public sealed class PlayerInfo
{
    public int id;
    public bool IsUnlock;
}
