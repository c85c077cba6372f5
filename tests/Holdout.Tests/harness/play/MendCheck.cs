namespace Holdout.Tests;

/// <summary>
/// Holds the save that the game has just written against what the next start's mends would make of it: they are for files
/// of other versions and other hands, and must leave the game's own as they are. A field that play takes below 0 without
/// its line in <see cref="Stock.MayBeNegative"/> (named a count instead) would lose its value at every start; this names it.
/// </summary>
public static class MendCheck
{
    /// <returns>Each field that the mends change, as "WeaponInfos[2].KillNum: -3 against 0"; none when they change nothing.</returns>
    public static List<string> Changes(string path)
    {
        PlayerData mended = Read(path);
        LoadMends.Apply(mended);
        return RecordDifferences.Between(Read(path), mended);
    }

    /// <returns>The fault to tell of the save on disk, or nothing when the mends leave it as it is.</returns>
    /// <remarks>A file that cannot be read is the store's affair, and its tests'.</remarks>
    public static string? Fault()
    {
        List<string> changes;
        try
        {
            changes = Changes(DataPath.PlayerDataFilePath);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or System.Security.Cryptography.CryptographicException
            or System.Text.Json.JsonException)
        {
            return null;
        }
        return changes.Count == 0 ? null : $"The next start would mend the save just written, as written against mended: "
            + $"{string.Join("; ", changes)}. A field that play takes below 0 is no count: its line belongs in Stock.MayBeNegative.";
    }

    private static PlayerData Read(string path) => QuellinFW.Tool.DeserializeObjectFromFile<PlayerData>(path, BuildSettings.SaveCipherText)!;
}
