namespace Holdout.Game;

/// <summary>The physics layers of the battle, as layer numbers for <see cref="Node.Layer"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int RayWall = 8;
    public const int Player = 9;
    public const int NoRayWall = 10;
    public const int Enemy = 11;
    public const int Room = 12;
    public const int Door = 13;
    public const int DoorTrigger = 14;
    public const int UnLockRoom = 15;
    public const int Fence = 16;
    public const int Coin = 17;
    public const int Diamond = 18;
    public const int Mercenary = 19;
    public const int Pad = 20;
}

/// <summary>The same layers as bits, for physics queries.</summary>
public static class Masks
{
    public const int All = ~0;
    public const int RayWall = 1 << Layers.RayWall;
    public const int Player = 1 << Layers.Player;
    public const int Enemy = 1 << Layers.Enemy;
    public const int Room = 1 << Layers.Room;
    public const int Door = 1 << Layers.Door;
    public const int DoorTrigger = 1 << Layers.DoorTrigger;
    public const int UnLockRoom = 1 << Layers.UnLockRoom;
    public const int Fence = 1 << Layers.Fence;
    public const int Coin = 1 << Layers.Coin;
    public const int Diamond = 1 << Layers.Diamond;
    public const int Pad = 1 << Layers.Pad;

    /// <summary>Every pad's volume: those of the room pads lie on a layer of their own.</summary>
    public const int Pads = Pad | UnLockRoom;

    /// <summary>What keeps a fence or a mercenary from being put down.</summary>
    public const int Obstacles = Door | UnLockRoom | Player | RayWall | Fence;
}

/// <summary>The node tags that the battle looks for.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Coin = "Coin";
    public const string Diamond = "Dio";
}
