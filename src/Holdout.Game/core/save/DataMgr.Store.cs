namespace Holdout.Game;

public static partial class DataMgr
{
    private const string BackupSuffix = ".bak";
    private const string UnreadableSuffix = ".unreadable-";
    private const int DigestCharactersInName = 8;

    /// <summary>The account has been deleted: the record in memory only sees the run out, and must not reach the disk again.</summary>
    private static bool isErased;

    /// <summary>Loads the save, else its backup, else starts a new record; then migrates it.</summary>
    public static void LoadPlayerData()
    {
        Log.Info("LoadPlayerData");
        isErased = false;
        playerData = ReadUserData<PlayerData>(DataPath.PlayerDataFilePath) ?? new PlayerData();
        UpgradeData();
    }

    /// <summary>Raised after each save of the record, for a trial that holds the file against the record.</summary>
    public static event Action? Saved;

    /// <summary>Writes the record. A failure is logged and play goes on.</summary>
    public static void SavePlayerData()
    {
        if (isErased) return;
        SaveUserData(DataPath.PlayerDataFilePath, playerData, checkBak: true);
        Saved?.Invoke();
    }

    /// <summary>Replaces the save and its backup with a new record that remembers only the deletion. The game must quit next.</summary>
    public static void EraseAccount()
    {
        isErased = true;
        var blank = new PlayerData { isDeletedAccount = true };
        SaveUserData(DataPath.PlayerDataFilePath + BackupSuffix, blank, checkBak: false);
        SaveUserData(DataPath.PlayerDataFilePath, blank, checkBak: false);
    }

    /// <summary>Reads a file and refreshes its backup from it, or reads the backup when the file is no good.</summary>
    public static T? ReadUserData<T>(string path) where T : class
    {
        if (LoadDataByBF<T>(path) is not { } record) return LoadDataByBF<T>(path + BackupSuffix);
        SaveUserData(path + BackupSuffix, record, checkBak: false);
        return record;
    }

    /// <summary>Reads one file; nothing when it is missing or unreadable.</summary>
    public static T? LoadDataByBF<T>(string path) where T : class
    {
        if (!File.Exists(path)) return null;
        try
        {
            T record = QuellinFW.Tool.DeserializeObjectFromFile<T>(path, BuildSettings.SaveCipherText)
                ?? throw new InvalidDataException("The file holds no record.");
            if (record is PlayerData data) SaveCheck.Verify(data);
            return record;
        }
        catch (Exception exception)
        {
            Log.Warning($"Cannot read {path}: {exception.Message}");
            Attempt("keep a copy of", path, () => KeepUnreadable(path));
            return null;
        }
    }

    /// <param name="checkBak">Whether to write the backup first when there is none yet.</param>
    public static void SaveUserData<T>(string path, T? t, bool checkBak) where T : class
    {
        if (t is null) return;
        if (checkBak && !File.Exists(path + BackupSuffix)) Write(path + BackupSuffix, t);
        if (Write(path, t)) return;

        // The disk may be full, and the advertisement cache is the one thing that can be spared.
        Attempt("make room for", path, DeleteAdc3);
        Write(path, t);
    }

    public static void DeleteAdc3()
    {
        string folder = Path.Combine(Platform.Current.DataFolder, "adc3");
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>Deletes both files and starts a new record, neither migrated nor saved.</summary>
    public static void DeletePlayerData()
    {
        foreach (string path in new[] { DataPath.PlayerDataFilePath, DataPath.PlayerDataFilePath + BackupSuffix })
        {
            if (File.Exists(path)) File.Delete(path);
        }
        playerData = new PlayerData();
    }

    /// <summary>Brings the record up to the current data version.</summary>
    public static void UpgradeData()
    {
        if (Save.dataVer == i0)
        {
            Save.DATATEST = 1;
            Save.dataVer = i1;
        }
        if (Save.dataVer == i1)
        {
            Save.LevelRankEndTime = Save.KillRankEndTime = Save.LastKillRankEndTime = Save.LastLevelRankEndTime = 0;
            Save.KillNum = Save.Passlevel = Save.IconId = 0;
            Save.Name = "";
            Save.IsRewardPro = false;
            Save.IsClaim = [];
            Save.IsClaimPro = [];
            Save.dataVer = i2;
        }
        Save.playerAdDatas = null;
    }

    private static bool Write<T>(string path, T record) =>
        Attempt("write", path, () => QuellinFW.Tool.SerializeObjectToFile(path, record, BuildSettings.SaveCipherText));

    /// <summary>The copy is named after its contents, so it never replaces an earlier, different casualty.</summary>
    private static void KeepUnreadable(string path)
    {
        byte[] contents = File.ReadAllBytes(path);
        SafeFile.Write(path + UnreadableSuffix + MD5Utils.GetMD5(contents)[..DigestCharactersInName], contents);
    }

    private static bool Attempt(string verb, string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot {verb} {path}: {exception.Message}");
            return false;
        }
    }
}
