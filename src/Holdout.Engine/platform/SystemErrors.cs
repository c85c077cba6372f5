namespace Holdout.Engine;

/// <summary>Tells apart, on Windows, Linux and macOS alike, the few answers of the system that call for words of their own.</summary>
public static class SystemErrors
{
    // A sharing violation on Windows, else EWOULDBLOCK (Linux, then macOS).
    private static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

    private const int DiskFull = 28, DiskFullOnWindows = unchecked((int)0x80070070), ReadOnlyDisk = 30;

    /// <summary>Another process holds the file.</summary>
    public static bool IsHeldElsewhere(Exception exception) => exception is IOException && HeldElsewhere.Contains(exception.HResult);

    public static bool IsDiskFull(Exception exception) => exception is IOException { HResult: DiskFull or DiskFullOnWindows };

    /// <summary>The disk, or the file system on it, takes no writes at all.</summary>
    public static bool IsReadOnlyDisk(Exception exception) => exception is IOException { HResult: ReadOnlyDisk };
}
