namespace Holdout.Tests;

/// <summary>
/// A disk of its own for a folder, small enough to fill up at once: what was written there is hidden until it is taken away.
/// A write then fails for want of room, as on a full disk, whatever stands at the file's name.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string folder;

    public SmallDisk(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        Posix.Run("mount", "-t", "tmpfs", "-o", "size=128k", "tmpfs", folder);
    }

    private string Filler => Path.Combine(folder, "filler");

    /// <summary>Writes a file until the disk has no room left.</summary>
    public void FillUp()
    {
        using FileStream filler = File.Create(Filler, bufferSize: 1);
        try
        {
            for (byte[] block = new byte[4096]; ; filler.Write(block)) { }
        }
        catch (IOException full) when (SystemErrors.IsDiskFull(full))
        {
            // Full.
        }
    }

    /// <summary>Gives back the room that <see cref="FillUp"/> took.</summary>
    public void Empty() => File.Delete(Filler);

    public void Dispose() => Posix.Run("umount", folder);
}
