namespace Holdout.Engine;

/// <summary>A folder stands where a file is to be written. It may hold anything, so it is never removed; the player must move it.</summary>
public sealed class FolderInTheWayException(string path) : IOException($"A folder stands at {path}, where a file goes.")
{
    /// <summary>The folder's full path.</summary>
    public string Folder { get; } = Path.GetFullPath(path);
}
