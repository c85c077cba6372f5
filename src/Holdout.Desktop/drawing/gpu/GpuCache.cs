namespace Holdout.Desktop;

/// <summary>The graphics card's copies of the engine's meshes or pictures: made on first use, freed when long unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesKept = 10 * Time.FramesPerSecond;

    private readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> entries = [];
    private long frame;

    public TCopy this[TSource source]
    {
        get
        {
            TCopy copy = entries.TryGetValue(source, out var entry) ? entry.Copy : upload(source);
            entries[source] = (copy, frame);
            return copy;
        }
    }

    /// <summary>Frees the copy of a source, so that the next use makes it anew.</summary>
    public void Forget(TSource source)
    {
        if (entries.Remove(source, out var entry)) entry.Copy.Dispose();
    }

    public void EndFrame()
    {
        if (++frame % Time.FramesPerSecond == 0) FreeUnusedSince(frame - FramesKept);
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long oldestKept)
    {
        foreach ((TSource source, (TCopy copy, long lastUsed)) in entries)
        {
            if (lastUsed >= oldestKept) continue;
            copy.Dispose();
            entries.Remove(source);
        }
    }
}
