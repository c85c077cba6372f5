namespace Holdout.Engine;

/// <summary>
/// Claims a data folder for one process, so that two copies of the game never play on one save. The claim is a lock that
/// the system keeps on a file of the folder while the process lives: a copy that crashes or is killed leaves the file
/// behind, but never the lock.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "Holdout.lock";

    // What the system answers when another process holds the lock: a sharing violation on Windows, else EWOULDBLOCK
    // (Linux, then macOS).
    private static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

    private readonly FileStream? file;

    private FolderLock(FileStream? file, string? trouble) => (this.file, Trouble) = (file, trouble);

    /// <summary>Why the folder could not be claimed, though no other process holds it; nothing when it was.</summary>
    public string? Trouble { get; }

    /// <summary>Claims the folder, making it if need be. Nothing is written into it but an empty file, and that only once.</summary>
    /// <returns>The claim, or nothing when another process holds the folder.</returns>
    public static FolderLock? TryClaim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                FileShare.None), null);
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that refuses the lock refuses the save too, and the game says so; it is no reason not to play.
            return new FolderLock(null, exception.Message);
        }
    }

    /// <summary>Lets another copy have the folder. The file stays: taking it away could let two copies lock two files.</summary>
    public void Dispose() => file?.Dispose();
}
