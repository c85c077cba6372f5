using System.Globalization;

namespace Holdout.Game;

/// <summary>
/// Words for what went wrong with the save and its folder, for the player and for the log. A run's notices wait here until
/// its screen can show them, each once.
/// </summary>
public static class SaveNotices
{
    private static Board Run => World.Current.Shared<Board>();

    /// <summary>Fired when a notice joins the queue.</summary>
    public static event Action? Posted
    {
        add => Run.Posted += value;
        remove => Run.Posted -= value;
    }

    public static int Count => Run.Waiting.Count;

    public static bool TryTake(out SaveNotice notice) => Run.Waiting.TryDequeue(out notice!);

    /// <param name="fault">Why the save itself could not be read; nothing when it was not there.</param>
    /// <param name="keptAs">Where the unreadable save was put aside, unless that failed.</param>
    public static void LoadedBackup(string path, string? fault, string? keptAs, DateTime backupWrittenUtc)
    {
        string when = LocalTime(backupWrittenUtc);
        Log.Warning($"Loaded the backup of {when} in place of {path}, which {Reason(fault)}.{KeptLine(keptAs)}");
        string text = $"The game has loaded the backup from {when} instead, so anything you did after that is lost.";
        Post(fault is null ? "Your save was missing" : "Your save could not be read",
            fault is null ? text : $"{text} {KeptWords([(path, keptAs)], path)}");
    }

    /// <param name="faults">The save and its backup, with why each could not be read; nothing for one that was not there.</param>
    public static void StartedAfresh(string path, IReadOnlyList<(string Path, string? Fault)> faults, IReadOnlyList<string?> keptAs)
    {
        string reasons = string.Join("; ", faults.Select(file => $"{file.Path} {Reason(file.Fault)}"));
        Log.Warning($"Started a new game: {reasons}.{string.Concat(keptAs.Select(KeptLine))}");
        string what = faults.All(file => file.Fault is not null)
            ? "Neither your save nor its backup could be read, so a new game has begun."
            : "Your save could not be read and there was no backup, so a new game has begun.";
        Post("Your save could not be read",
            $"{what} {KeptWords([.. faults.Select((file, i) => (file.Path, keptAs[i])).Where((_, i) => faults[i].Fault is not null)], path)}");
    }

    /// <param name="newer">The file that the newer version wrote: the save, or its backup when the save was no good.</param>
    public static void KeptForNewerVersion(string path, string newer)
    {
        Log.Warning($"Left {newer} as it is, and this run saves nothing, so that the newer version finds it whole.");
        Post("Your save is from a newer version",
            $"A newer version of Holdout wrote your save{(newer == path ? "" : "'s backup")}, and it is kept whole in the folder "
            + $"{FolderOf(path)}: go back to that version, and your progress is there. This version plays a new game beside it "
            + "and saves nothing of it, so as never to write over your save.");
    }

    public static void CannotSave(string path, Exception fault)
    {
        string folder = FolderOf(path);
        (string cause, string advice) = fault switch
        {
            FolderInTheWayException blocked => ($"A folder named {Path.GetFileName(blocked.Folder)} stands where the save "
                + (blocked.Folder == Path.GetFullPath(path) ? "goes" : "is written first"), $"move it out of {folder}"),
            _ when SystemErrors.IsDiskFull(fault) => ("The disk is full", "free some space on it"),
            InvalidDataException => ("Your save has grown larger than the game can read back", "choose a shorter name on the Rank page"),
            _ when fault is UnauthorizedAccessException || SystemErrors.IsReadOnlyDisk(fault) =>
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

    /// <summary>The data folder could not be locked, so a second copy of the game could play on the same save unseen.</summary>
    public static void CannotLock(string folder, string trouble)
    {
        Log.Warning($"Cannot make sure that only one copy of Holdout plays on this save: {trouble}");
        Post("Only one copy at a time", $"The game could not lock its folder {folder}, so it cannot tell whether another copy of "
            + "Holdout plays on this save. Play in one window only: two copies at once would undo each other's progress.");
    }

    private static void Post(string title, string text, bool isGood = false)
    {
        Board run = Run;
        run.Waiting.Enqueue(new SaveNotice(title, text, isGood));
        run.Posted?.Invoke();
    }

    private static string Reason(string? fault) => fault is null ? "was missing" : $"could not be read ({fault.TrimEnd('.')})";

    private static string KeptLine(string? keptAs) => keptAs is null ? "" : $" The unreadable file is kept as {keptAs}.";

    /// <param name="files">Each unreadable file, and where it was put aside unless that failed.</param>
    /// <param name="path">The save itself, of which the other is the backup.</param>
    private static string KeptWords(IReadOnlyList<(string Path, string? KeptAs)> files, string path)
    {
        string[] names = [.. files.Select(file => file.KeptAs).OfType<string>().Select(kept => Path.GetFileName(kept))];
        string kept = names.Length switch
        {
            0 => "",
            1 => $"The unreadable file was kept as {names[0]} in the folder {FolderOf(path)}.",
            _ => $"The unreadable files were kept as {string.Join(" and ", names)} in the folder {FolderOf(path)}.",
        };
        IEnumerable<string> unkept = files.Where(file => file.KeptAs is null).Select(file => UnkeptWords(file.Path, isSave: file.Path == path));
        return string.Join(' ', [kept, .. unkept.Distinct()]).Trim();
    }

    /// <summary>
    /// What becomes of a file that could not be put aside. A folder in its place is never replaced; a link to a folder is,
    /// by a file, and the folder that it led to stays as it is.
    /// </summary>
    private static string UnkeptWords(string file, bool isSave) => (Directory.Exists(file), new FileInfo(file).LinkTarget) switch
    {
        (false, _) => "A file that could not be kept aside is replaced by the next save.",
        (true, { } target) => $"A link named {Path.GetFileName(file)} that leads to the folder {target} stands where the "
            + $"{(isSave ? "save" : "backup")} goes: the next save puts a file in the link's place, and leaves the folder as it is.",
        _ when isSave => $"A folder named {Path.GetFileName(file)} stands where the save goes: until it is moved out of {FolderOf(file)}, the game cannot save.",
        _ => $"A folder named {Path.GetFileName(file)} stands where the backup goes: until it is moved out of {FolderOf(file)}, the save has no backup.",
    };

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    private static string LocalTime(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(utc, Platform.Current.Clock.LocalTimeZone).ToString("d MMMM yyyy 'at' HH:mm", CultureInfo.InvariantCulture);

    /// <summary>The notices of one run, which wait until its screen can show them.</summary>
    private sealed class Board
    {
        public readonly Queue<SaveNotice> Waiting = [];
        public Action? Posted;
    }
}
