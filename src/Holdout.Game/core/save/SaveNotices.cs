using System.Globalization;

namespace Holdout.Game;

/// <summary>
/// Words for what went wrong with the save, for the player and for the log. Notices wait here until the screen can show
/// them, each once.
/// </summary>
public static class SaveNotices
{
    private const int DiskFull = 28, DiskFullOnWindows = unchecked((int)0x80070070), ReadOnlyDisk = 30;

    private static readonly Queue<SaveNotice> waiting = [];

    /// <summary>Fired when a notice joins the queue.</summary>
    public static event Action? Posted;

    public static int Count => waiting.Count;

    public static bool TryTake(out SaveNotice notice) => waiting.TryDequeue(out notice!);

    /// <summary>Forgets the notices of the previous run.</summary>
    public static void Clear()
    {
        waiting.Clear();
        Posted = null;
    }

    /// <param name="fault">Why the save itself could not be read; nothing when it was not there.</param>
    /// <param name="keptAs">Where the unreadable save was put aside, unless that failed.</param>
    public static void LoadedBackup(string path, string? fault, string? keptAs, DateTime backupWrittenUtc)
    {
        string when = LocalTime(backupWrittenUtc);
        Log.Warning($"Loaded the backup of {when} in place of {path}, which {Reason(fault)}.{KeptLine(keptAs)}");
        string text = $"The game has loaded the backup from {when} instead, so anything you did after that is lost.";
        Post(fault is null ? "Your save was missing" : "Your save could not be read",
            fault is null ? text : $"{text} {KeptWords([keptAs], path)}");
    }

    /// <param name="faults">The save and its backup, with why each could not be read; nothing for one that was not there.</param>
    public static void StartedAfresh(string path, IReadOnlyList<(string Path, string? Fault)> faults, IReadOnlyList<string?> keptAs)
    {
        string reasons = string.Join("; ", faults.Select(file => $"{file.Path} {Reason(file.Fault)}"));
        Log.Warning($"Started a new game: {reasons}.{string.Concat(keptAs.Select(KeptLine))}");
        string what = faults.All(file => file.Fault is not null)
            ? "Neither your save nor its backup could be read, so a new game has begun."
            : "Your save could not be read and there was no backup, so a new game has begun.";
        Post("Your save could not be read", $"{what} {KeptWords([.. keptAs.Where((_, i) => faults[i].Fault is not null)], path)}");
    }

    public static void CannotSave(string path, Exception fault)
    {
        string folder = FolderOf(path);
        (string cause, string advice) = fault switch
        {
            _ when Directory.Exists(path) => ($"A folder named {Path.GetFileName(path)} stands where the save goes", $"move it out of {folder}"),
            IOException { HResult: DiskFull or DiskFullOnWindows } => ("The disk is full", "free some space on it"),
            UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk } =>
                ($"The folder {folder} does not let the game write in it", "allow writing there"),
            _ => ("The save file could not be written", $"check the folder {folder}"),
        };
        Log.Error($"Cannot save {path}: {cause} ({fault.Message.TrimEnd('.')}). Trying again at every save; the last good file is left as it was.");
        Post("The game cannot save",
            $"{cause}: {advice}. Until then play goes on, the game tries again at every save, and your last save is kept as it was.");
    }

    public static void SavesAgain()
    {
        Log.Info("Saving works again.");
        Post("Saved again", "The game can save again, and your progress is safe.", isGood: true);
    }

    private static void Post(string title, string text, bool isGood = false)
    {
        waiting.Enqueue(new SaveNotice(title, text, isGood));
        Posted?.Invoke();
    }

    private static string Reason(string? fault) => fault is null ? "was missing" : $"could not be read ({fault.TrimEnd('.')})";

    private static string KeptLine(string? keptAs) => keptAs is null ? "" : $" The unreadable file is kept as {keptAs}.";

    private static string KeptWords(IReadOnlyList<string?> keptAs, string path)
    {
        string[] names = [.. keptAs.OfType<string>().Select(kept => Path.GetFileName(kept))];
        string kept = names.Length switch
        {
            0 => "",
            1 => $"The unreadable file was kept as {names[0]} in the folder {FolderOf(path)}.",
            _ => $"The unreadable files were kept as {string.Join(" and ", names)} in the folder {FolderOf(path)}.",
        };
        return names.Length == keptAs.Count ? kept : $"{kept} A file that could not be kept aside is replaced by the next save.".Trim();
    }

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    private static string LocalTime(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(utc, Platform.Current.Clock.LocalTimeZone).ToString("d MMMM yyyy 'at' HH:mm", CultureInfo.InvariantCulture);
}
