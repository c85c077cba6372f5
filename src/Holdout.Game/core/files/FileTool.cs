using System.Text;

namespace Holdout.Game;

/// <summary>Text files and folders below the data folder.</summary>
public static class FileTool
{
    public static string RootPath => Platform.Current.DataFolder + "/";

    public static string ServerExtensionDataPath => RootPath + "ServerExtensionData/";

    /// <summary>Replaces the file with the text and a line end.</summary>
    public static void createORwriteFile(string fileName, string info) =>
        SafeFile.Write(Resolve(fileName), Encoding.UTF8.GetBytes(info + "\n"));

    /// <summary>The file's first line; nothing when it cannot be read.</summary>
    public static string? ReadFile(string fileName) => Read(fileName, path => File.ReadLines(path).FirstOrDefault(), Log.Info);

    /// <summary>The file's text; nothing when it cannot be read.</summary>
    public static string? ReadAllFile(string fileName) => Read(fileName, File.ReadAllText, Log.Error);

    public static bool IsFileExists(string fileName) => File.Exists(Resolve(fileName));

    public static void DelectFile(string fileName) => File.Delete(Resolve(fileName));

    public static bool IsFolderExists(string folderName) => Directory.Exists(Resolve(folderName));

    public static void CreateFolder(string folderName) => Directory.CreateDirectory(Resolve(folderName));

    /// <summary>Copies a folder with all that is in it, between full paths.</summary>
    public static void CopyFolder(string from, string to)
    {
        string[] folders = Directory.GetDirectories(from);
        Directory.CreateDirectory(to);
        foreach (string folder in folders) CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
        foreach (string file in Directory.GetFiles(from)) CopyFile(file, Path.Combine(to, Path.GetFileName(file)), overWrite: true);
    }

    /// <summary>Copies a file between full paths, into a file of its own: never through a link or into a pipe at the copy's name.</summary>
    public static void CopyFile(string from, string to, bool overWrite)
    {
        if (!overWrite && (File.Exists(to) || Directory.Exists(to))) throw new IOException($"{to} is there already.");
        SafeFile.Write(to, File.ReadAllBytes(from));
    }

    private static string Resolve(string name)
    {
        string path = Path.GetFullPath(RootPath + name);
        if (path.StartsWith(Path.GetFullPath(RootPath), StringComparison.Ordinal)) return path;
        throw new ArgumentException($"{name} leads out of the data folder.", nameof(name));
    }

    private static string? Read(string fileName, Func<string, string?> read, Action<string> report)
    {
        try
        {
            return read(Resolve(fileName));
        }
        catch (Exception exception)
        {
            report(exception.Message);
            return null;
        }
    }
}
