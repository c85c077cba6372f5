namespace Holdout.Tests;

/// <summary>What a player has of everything that the shop deals in, or the change that a deal makes to it.</summary>
public readonly record struct Holdings(int Coins = 0, int Diamonds = 0, int Tickets = 0, int Freezes = 0, int AirStrikes = 0)
{
    public static Holdings Of(PlayerData save) => new(save.CoinNum, save.DiomandNum, save.AdNum, save.Frozen, save.Boom);

    public Holdings GainIn(PlayerData save) =>
        new(save.CoinNum - Coins, save.DiomandNum - Diamonds, save.AdNum - Tickets, save.Frozen - Freezes, save.Boom - AirStrikes);
}
