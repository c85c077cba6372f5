namespace Holdout.Game;

/// <summary>The ration of upgrades that a player who is short of coins gets for an advertisement, at a station or after a loss.</summary>
public static class UpgradeOffers
{
    private const int FirstLevel = 4;
    private const int PerDay = 10;
    private const int CooldownSeconds = 60;

    public static bool Remain => Save.Level >= FirstLevel && Save.UpgradeADTime < PerDay;

    public static void StartCooldown() => (Save.OpenUpgradeTime, Save.CanUpgradeTime) = (true, GameClock.Now + CooldownSeconds);
}
