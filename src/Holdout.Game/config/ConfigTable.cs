using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Holdout.Game;

/// <summary>The rows of one table under the values of their first column. It fills at its first read and walks in sheet order.</summary>
public sealed class ConfigTable<TKey, TRow>(string name) : IReadOnlyDictionary<TKey, TRow>
    where TKey : notnull
    where TRow : class, new()
{
    private readonly Lazy<OrderedDictionary<TKey, TRow>> rows = new(() => TableReader.ReadEmbedded<TKey, TRow>(name));

    public int Count => rows.Value.Count;
    public IEnumerable<TKey> Keys => rows.Value.Keys;
    public IEnumerable<TRow> Values => rows.Value.Values;

    public TRow this[TKey key] =>
        TryGetValue(key, out TRow? row) ? row : throw new KeyNotFoundException($"{name} has no row {key}.");

    public bool ContainsKey(TKey key) => rows.Value.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TRow value) => rows.Value.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TRow>> GetEnumerator() => rows.Value.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
