/*
 * Reads build-time strings from the assembly's metadata attributes once, as the class initialises,
 * using each property's name as the key.
 */
using System.Reflection;

namespace Holdout.Game;

/// <summary>The values that Directory.Build.props compiles into the game.</summary>
public static class BuildSettings
{
    public static string SaveCipherText { get; } = Read(nameof(SaveCipherText));
    public static string PreferenceCipherText { get; } = Read(nameof(PreferenceCipherText));
    public static string PreferenceCipherVector { get; } = Read(nameof(PreferenceCipherVector));

    /// <summary>
    /// Single throws if a key is missing or duplicated, which makes the whole class fail to
    /// initialise.
    /// </summary>
    private static string Read(string name) =>
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == name).Value!;
}
