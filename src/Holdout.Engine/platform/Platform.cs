namespace Holdout.Engine;

/// <summary>What a world takes from the machine that it runs on. A test supplies its own.</summary>
/// <param name="DataFolder">The persistent data folder; it need not exist yet.</param>
public sealed record Platform(string DataFolder)
{
    /// <summary>The wall clock and the local time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public IAudioOutput Audio { get; init; } = new SilentOutput();

    /// <summary>Why the data folder could not be claimed for this process alone, though no other holds it; nothing when it was.</summary>
    public string? FolderTrouble { get; init; }

    public static Platform Current => World.Current.Platform;
}
