namespace Holdout.Engine;

/// <summary>
/// Writes files so that a crash or a full disk leaves the old contents, never half of the new, and so that nothing standing at
/// their names is written through: the new contents go into a file made anew beside the old and then renamed over it, which
/// puts the file in the place of a link, a pipe or a device rather than writing into what it leads to.
/// </summary>
public static class SafeFile
{
    public const string TemporarySuffix = ".tmp";

    /// <param name="isPrivate">Keeps the machine's other users from reading the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool isPrivate = false)
    {
        var options = new FileStreamOptions { Access = FileAccess.Write };
        if (isPrivate && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + TemporarySuffix;

        // A folder in the file's place would refuse the rename alone, after the whole new file had been written beside it.
        if (FilePlace.HoldsFolder(path)) throw new FolderInTheWayException(path);
        try
        {
            using (FileStream file = FilePlace.CreateNew(temporary, options))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            RemoveBegun(temporary);
            throw;
        }
    }

    /// <summary>
    /// Removes what a failed write began, on a full disk an empty file, or the whole file that could not take the place of
    /// the old, so that nothing is left of it. Only a plain file there can be the write's own.
    /// </summary>
    private static void RemoveBegun(string temporary)
    {
        try
        {
            if (FilePlace.HoldsPlainFile(temporary)) File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is what the caller must hear of.
        }
    }
}
