using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>Tunes the C library's allocator, on which the graphics driver lives.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1024 * 1024;

    /// <summary>
    /// A software driver allocates and frees megabytes for each picture. Left alone, glibc hands them back to the system every
    /// time, and faulting them in again costs a quarter of a crowded frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
        {
            return;
        }
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(TrimThreshold, 64 * Megabyte);
        mallopt(MapThreshold, 4 * Megabyte);
    }
}
