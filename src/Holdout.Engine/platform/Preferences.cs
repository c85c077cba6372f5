using System.Text.Json;

namespace Holdout.Engine;

/// <summary>Small named texts that outlast a run, in a file of the data folder that only its owner may read.</summary>
public static class Preferences
{
    private const string DeviceIdName = "DeviceId";

    /// <summary>A random text that stands for this installation; it is made on first use and never changes.</summary>
    public static string DeviceId
    {
        get
        {
            if (Get(DeviceIdName) == "") Set(DeviceIdName, Guid.NewGuid().ToString("N"));
            return Get(DeviceIdName);
        }
    }

    private static string FilePath => Path.Combine(Platform.Current.DataFolder, "Preferences.json");

    /// <summary>The stored text, or the empty one.</summary>
    public static string Get(string name) => Read().GetValueOrDefault(name, "");

    public static void Set(string name, string value) => Change(entries => entries[name] = value);

    public static void Delete(string name) => Change(entries => entries.Remove(name));

    /// <remarks>Only a plain file is read: a pipe in its place would hold the reader, and a link to a device never end.</remarks>
    private static Dictionary<string, string> Read() =>
        FilePlace.HoldsPlainFile(FilePath) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? [] : [];

    private static void Change(Action<Dictionary<string, string>> change)
    {
        Dictionary<string, string> entries = Read();
        change(entries);
        SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(entries), isPrivate: true);
    }
}
