namespace Holdout.Engine;

/// <summary>Writes files so that a crash or a full disk leaves the old contents, never half of the new.</summary>
public static class SafeFile
{
    public const string TemporarySuffix = ".tmp";

    /// <param name="isPrivate">Keeps the machine's other users from reading the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool isPrivate = false)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (isPrivate && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + TemporarySuffix;
        try
        {
            using (var file = new FileStream(temporary, options))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }

            // A folder in the file's place refuses the rename alone, and the whole new file would stay beside it.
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
    /// the old, so that nothing is left of it. A link in its place leads to what somebody else put there, and stays.
    /// </summary>
    private static void RemoveBegun(string temporary)
    {
        try
        {
            if (new FileInfo(temporary) is { Exists: true, LinkTarget: null }) File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is what the caller must hear of.
        }
    }
}
