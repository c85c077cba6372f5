namespace Holdout.Engine;

/// <summary>The text on the user's clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of a run without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
