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
        using (var file = new FileStream(temporary, options))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
