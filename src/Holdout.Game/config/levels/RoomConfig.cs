namespace Holdout.Game;

/// <summary>The rooms of all maps, by a running number.</summary>
public static class RoomConfig
{
    public static readonly ConfigTable<int, Class_RoomConfig> list = new(nameof(RoomConfig));
}
