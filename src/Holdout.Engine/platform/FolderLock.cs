namespace Holdout.Engine;

/// <summary>
/// Claims a data folder for one process, so that two copies of a program never work in one folder at once. The claim is a
/// lock that the system keeps on a file of the folder while the process lives: a copy that crashes or is killed leaves the
/// file behind, but never the lock.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? file;

    private FolderLock(FileStream? file, string? trouble) => (this.file, Trouble) = (file, trouble);

    /// <summary>Why the folder could not be claimed, though no other process holds it; nothing when it was.</summary>
    public string? Trouble { get; }

    /// <summary>Claims the folder, making it if need be. Nothing is written into it but an empty file, and that only once.</summary>
    /// <param name="fileName">The file that the claim is kept on: the program's own, which no other program uses.</param>
    /// <returns>The claim, or nothing when another process holds the folder.</returns>
    public static FolderLock? TryClaim(string folder, string fileName)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, fileName);

            // A plain file may be the one that another copy holds, and stays; a link, a pipe or a device gives way to one.
            if (!FilePlace.HoldsPlainFile(path)) FilePlace.Clear(path);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (IOException exception) when (SystemErrors.IsHeldElsewhere(exception))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that refuses the lock will refuse the program's own files too, which it can say; it is no reason to stop.
            return new FolderLock(null, exception.Message);
        }
    }

    /// <summary>Lets another copy have the folder. The file stays: taking it away could let two copies lock two files.</summary>
    public void Dispose() => file?.Dispose();
}
