using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>
/// Makes room at a name of a folder for a file of the program's own, telling what stands there without opening it or
/// following a link: a pipe would hold the program until somebody read it, a device would take what it writes, and a link
/// would carry the writing to wherever it leads.
/// </summary>
public static class FilePlace
{
    // What statx is asked for: where the path is taken from, the link itself rather than what it leads to, and the type bits.
    private const int CurrentFolder = -100, LinkItself = 0x100;
    private const uint TypeWanted = 0x1;

    // Where the type bits lie in what statx answers, whatever the processor; the answer is 256 bytes long.
    private const int ModeOffset = 28, AnswerLength = 256;
    private const int TypeMask = 0xF000, PlainType = 0x8000;

    /// <summary>A plain file stands at the path: no link, pipe, device or folder.</summary>
    public static bool HoldsPlainFile(string path)
    {
        var entry = new FileInfo(path);
        if (!entry.Exists || entry.LinkTarget is not null) return false;

        // Pipes and devices tell no size, and only the system can tell them from an empty file.
        return entry.Length > 0 || IsPlainByType(path);
    }

    /// <summary>A folder stands at the path itself, not a link to one.</summary>
    public static bool HoldsFolder(string path) => new FileInfo(path).LinkTarget is null && Directory.Exists(path);

    /// <summary>
    /// Removes what stands at the path, so that a file can be made there anew: a plain file, a link (never what it leads to),
    /// a pipe or a device. A folder is left as it is, and named in the failure.
    /// </summary>
    /// <exception cref="FolderInTheWayException">A folder stands at the path.</exception>
    public static void Clear(string path)
    {
        if (HoldsFolder(path)) throw new FolderInTheWayException(path);
        var entry = new FileInfo(path);
        if (entry.Exists || entry.LinkTarget is not null) File.Delete(path);
    }

    /// <summary>
    /// Makes a new file of the program's own at the path, in place of whatever stood there but a folder. It is never one that
    /// was there before, so nothing written to it goes anywhere else.
    /// </summary>
    public static FileStream CreateNew(string path, FileStreamOptions options)
    {
        Clear(path);
        options.Mode = FileMode.CreateNew;
        return new FileStream(path, options);
    }

    /// <remarks>
    /// Only Linux is asked, and only a C library that knows statx. Elsewhere an empty file is taken as plain: Windows keeps no
    /// pipes among files, and another Unix would need its own layout of the answer.
    /// </remarks>
    private static bool IsPlainByType(string path)
    {
        if (!OperatingSystem.IsLinux()) return true;
        byte[] answer = new byte[AnswerLength];
        try
        {
            if (Statx(CurrentFolder, path, LinkItself, TypeWanted, answer) != 0) return false;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return true;
        }
        return (BitConverter.ToUInt16(answer, ModeOffset) & TypeMask) == PlainType;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] answer);
}
