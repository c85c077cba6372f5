namespace Holdout.Game;

public static partial class DataMgr
{
    private const string BackupSuffix = ".bak";
    private const string UnreadableSuffix = ".unreadable-";
    private const int DigestCharactersInName = 8;

    /// <summary>In bytes: a record filled to every limit of the tables and the map takes a twentieth of it.</summary>
    internal const long LargestSave = 4 << 20;

    /// <summary>The account has been deleted: the record in memory only sees the run out, and must not reach the disk again.</summary>
    private static bool isErased;

    /// <summary>The last save failed; the player has been told, and is told again when one succeeds.</summary>
    private static bool isSaveFailing;

    /// <summary>
    /// The save on disk was written by a newer version, which plays it when the player goes back to it: this run must never
    /// write over it, not even once to start a new game.
    /// </summary>
    private static bool isNewerSaveKept;

    /// <summary>Loads the save, else its backup, else starts a new record; then migrates it.</summary>
    public static void LoadPlayerData()
    {
        Log.Info("LoadPlayerData");
        isErased = isSaveFailing = isNewerSaveKept = false;
        playerData = ReadUserData<PlayerData>(DataPath.PlayerDataFilePath) ?? new PlayerData();
        UpgradeData();
    }

    /// <summary>Raised after each save of the record, for a trial that holds the file against the record.</summary>
    public static event Action? Saved;

    /// <summary>Writes the record. Play goes on when it cannot be written; the player hears of the first failure and of the recovery.</summary>
    public static void SavePlayerData()
    {
        if (isErased || isNewerSaveKept) return;
        string path = DataPath.PlayerDataFilePath;
        Exception? fault = Store(path, playerData, checkBak: true);
        Saved?.Invoke();
        if ((fault is not null) == isSaveFailing) return;
        isSaveFailing = fault is not null;
        if (fault is null) SaveNotices.SavesAgain();
        else SaveNotices.CannotSave(path, fault);
    }

    /// <summary>Replaces the save and its backup with a new record that remembers only the deletion. The game must quit next.</summary>
    public static void EraseAccount()
    {
        isErased = true;
        var blank = new PlayerData { isDeletedAccount = true };
        SaveUserData(DataPath.PlayerDataFilePath + BackupSuffix, blank, checkBak: false);
        SaveUserData(DataPath.PlayerDataFilePath, blank, checkBak: false);
    }

    /// <summary>
    /// Reads a file and refreshes its backup from it, or reads the backup when the file is no good. The backup is only ever
    /// refreshed from a record that passed every check, and the player is told whenever the file itself could not be used.
    /// A file that a newer version wrote is left as it is, and so is everything beside it: the run then saves nothing.
    /// </summary>
    public static T? ReadUserData<T>(string path) where T : class
    {
        string backupPath = path + BackupSuffix;
        if (Read<T>(path, out string? fault, out string? keptAs, out bool isNewer) is { } record)
        {
            SaveUserData(backupPath, record, checkBak: false);
            return record;
        }
        if (isNewer) return KeepForNewer<T>(path, path);
        T? backup = Read<T>(backupPath, out string? backupFault, out string? backupKeptAs, out bool isBackupNewer);
        if (isBackupNewer) return KeepForNewer<T>(path, backupPath);

        // Its copy is safe, and without it the next save writes a backup that can be read.
        if (backupKeptAs is not null) Attempt("remove", backupPath, () => File.Delete(backupPath));
        if (backup is not null) SaveNotices.LoadedBackup(path, fault, keptAs, File.GetLastWriteTimeUtc(backupPath));
        else if (fault is not null || backupFault is not null)
        {
            SaveNotices.StartedAfresh(path, [(path, fault), (backupPath, backupFault)], [keptAs, backupKeptAs]);
        }
        return backup;
    }

    /// <summary>Nothing is written while the run lasts, so that the newer version finds the player's progress as it left it.</summary>
    /// <param name="newer">The save, or its backup when the save itself was missing or damaged.</param>
    private static T? KeepForNewer<T>(string path, string newer) where T : class
    {
        isNewerSaveKept = true;
        SaveNotices.KeptForNewerVersion(path, newer);
        return null;
    }

    /// <summary>Reads one file; nothing when it is missing or unreadable.</summary>
    public static T? LoadDataByBF<T>(string path) where T : class => Read<T>(path, out _, out _, out _);

    /// <param name="checkBak">Whether to write the backup first when there is none yet.</param>
    public static void SaveUserData<T>(string path, T? t, bool checkBak) where T : class => Store(path, t, checkBak);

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

    /// <summary>
    /// Refuses a record that the game could not write again, as a name that the writer escapes to many times its size: the
    /// backup would not be refreshed from it, and no save after it could be written, whatever the player did.
    /// </summary>
    private static void RequireWritable(PlayerData data)
    {
        long written = QuellinFW.Tool.Encipher(data, BuildSettings.SaveCipherText).LongLength;
        if (written > LargestSave) throw new InvalidDataException($"Written again, it would take {written} bytes, more than the {LargestSave} that a save may.");
    }

    /// <summary>Reads one file, and puts an unreadable one aside under a name of its own.</summary>
    /// <param name="fault">Why there is no record: nothing when the file is simply not there.</param>
    /// <param name="keptAs">Where the unreadable file was put aside, unless that failed too.</param>
    /// <param name="isNewer">A newer version wrote the file, which is left as it is; the fault says which.</param>
    private static T? Read<T>(string path, out string? fault, out string? keptAs, out bool isNewer) where T : class
    {
        (fault, keptAs, isNewer) = (null, null, false);
        if (Directory.Exists(path))
        {
            fault = "a folder stands in its place";
            Log.Warning($"Cannot read {path}: {fault}.");
            return null;
        }
        if (!File.Exists(path)) return null;
        long size = SizeBehind(path);
        try
        {
            if (size is 0 or > LargestSave)
            {
                throw new InvalidDataException(size == 0 ? "The file is empty, or is no plain file." : $"The file is {size} bytes long, more than any save.");
            }
            byte[] json = QuellinFW.Tool.Decipher(path, BuildSettings.SaveCipherText);
            if (typeof(T) == typeof(PlayerData) && SaveVersion.Of(json) is var version && version > SaveVersion.Current)
            {
                (fault, isNewer) = ($"A newer version wrote it, as save version {version}; this version reads up to {SaveVersion.Current}.", true);
                Log.Warning($"Cannot read {path}: {fault}");
                return null;
            }
            T record = QuellinFW.Tool.FromJson<T>(json) ?? throw new InvalidDataException("The file holds no record.");
            if (record is PlayerData data)
            {
                LoadMends.OnRead(data);
                SaveCheck.Verify(data);

                // From now on it is this version's save.
                data.FormVersion = SaveVersion.Current;
                RequireWritable(data);
            }
            return record;
        }
        catch (Exception exception)
        {
            fault = exception.Message;
            Log.Warning($"Cannot read {path}: {fault}");
            string aside = path + UnreadableSuffix;
            if (size <= LargestSave && Attempt("keep a copy of", path, () => aside = KeepUnreadable(path, size)) is null) keptAs = aside;
            return null;
        }
    }

    /// <summary>
    /// The size of what a path leads to. A link is followed, and a pipe, a device or a link that leads nowhere has no size:
    /// it is not a save.
    /// </summary>
    private static long SizeBehind(string path)
    {
        try
        {
            return (File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path)) is FileInfo { Exists: true } file ? file.Length : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>Writes a record with the backup and retry policy.</summary>
    /// <returns>Why the record could not be written, or nothing once it has been.</returns>
    private static Exception? Store<T>(string path, T? record, bool checkBak) where T : class
    {
        if (record is null) return null;
        byte[] contents = QuellinFW.Tool.Encipher(record, BuildSettings.SaveCipherText);

        // The next start would refuse such a file, and fall back on an older one: the good file stays in its place instead.
        if (contents.LongLength > LargestSave)
        {
            var fault = new InvalidDataException($"The record takes {contents.LongLength} bytes, more than the {LargestSave} that a save may.");
            Log.Error($"Cannot write {path}: {fault.Message}");
            return fault;
        }
        if (checkBak && !File.Exists(path + BackupSuffix)) Write(path + BackupSuffix, contents);
        if (Write(path, contents) is null) return null;

        // The disk may be full, and the advertisement cache is the one thing that can be spared.
        Attempt("make room for", path, DeleteAdc3);
        return Write(path, contents);
    }

    private static Exception? Write(string path, byte[] contents) => Attempt("write", path, () => SafeFile.Write(path, contents));

    /// <summary>The copy is named after its contents, so it never replaces an earlier, different casualty.</summary>
    /// <remarks>An empty file is not opened: it may be a pipe, and the game would wait on it for ever.</remarks>
    private static string KeepUnreadable(string path, long size)
    {
        byte[] contents = size == 0 ? [] : File.ReadAllBytes(path);
        string aside = path + UnreadableSuffix + MD5Utils.GetMD5(contents)[..DigestCharactersInName];
        SafeFile.Write(aside, contents);
        return aside;
    }

    /// <returns>The failure, or nothing when the work was done.</returns>
    private static Exception? Attempt(string verb, string path, Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot {verb} {path}: {exception.Message}");
            return exception;
        }
    }
}
