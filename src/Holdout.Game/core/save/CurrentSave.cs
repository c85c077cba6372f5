namespace Holdout.Game;

/// <summary>Imported into every file of the game, so that a rule can read <c>Save.CoinNum</c>.</summary>
public static class CurrentSave
{
    /// <summary>The record of this run. Changing it writes nothing; <see cref="DataMgr.SavePlayerData"/> does.</summary>
    public static PlayerData Save => DataMgr.playerData;
}
