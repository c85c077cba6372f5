using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Holdout.Game;

/// <summary>The rows of one table under the values of their first column. It fills at its first read and walks in sheet order.</summary>
public sealed class ConfigTable<TKey, TRow>(string name) : IReadOnlyDictionary<TKey, TRow>
    where TKey : notnull
    where TRow : class, new()
{
    private readonly Lazy<OrderedDictionary<TKey, TRow>> rows = new(() => TableReader.ReadEmbedded<TKey, TRow>(name));

    /// <summary>The rows of a sheet that the game does not ship, read in place of its own.</summary>
    private OrderedDictionary<TKey, TRow>? trialRows;

    public int Count => Rows.Count;
    public IEnumerable<TKey> Keys => Rows.Keys;
    public IEnumerable<TRow> Values => Rows.Values;

    private OrderedDictionary<TKey, TRow> Rows => trialRows ?? rows.Value;

    public TRow this[TKey key] =>
        TryGetValue(key, out TRow? row) ? row : throw new KeyNotFoundException($"{name} has no row {key}.");

    public bool ContainsKey(TKey key) => Rows.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TRow value) => Rows.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TRow>> GetEnumerator() => Rows.GetEnumerator();

    /// <summary>
    /// Plays the table with the rows of another sheet, or with its own again when given none: a trial of what an update of
    /// the tables does to the game, before the rows are shipped. The table is the whole program's, so every reader sees the
    /// trial's rows until they are put back: a trial must run alone, and put them back however it ends.
    /// </summary>
    internal void ReadFrom(TextReader? sheet) => trialRows = sheet is null ? null : TableReader.Read<TKey, TRow>(name, sheet);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
