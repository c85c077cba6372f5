/*
 * Turns sheet text into an ordered dictionary of records for ConfigTable. ReadEmbedded opens a
 * compiled-in sheet and hands it to Read, which matches the header to the record's public fields
 * by reflection, then fills one record a line and files it under its first column. A header that
 * does not match, or a malformed or repeated row, ends the read with an InvalidDataException, so
 * no partial table is returned.
 */
using System.Globalization;
using System.Reflection;

namespace Holdout.Game;

/// <summary>Reads a tab-separated sheet into row records. The first line names the field that each column fills.</summary>
internal static class TableReader
{
    private const char Separator = '\t';

    /// <summary>Reads the sheet of config/data that was compiled into the game under the table's name.</summary>
    public static OrderedDictionary<TKey, TRow> ReadEmbedded<TKey, TRow>(string table)
        where TKey : notnull
        where TRow : class, new()
    {
        using var sheet = new StreamReader(typeof(TableReader).Assembly.GetManifestResourceStream($"{table}.tsv")
            ?? throw new InvalidDataException($"{table} has no sheet."));
        return Read<TKey, TRow>(table, sheet);
    }

    public static OrderedDictionary<TKey, TRow> Read<TKey, TRow>(string table, TextReader sheet)
        where TKey : notnull
        where TRow : class, new()
    {
        FieldInfo[] columns = ReadHeader(table, typeof(TRow), sheet.ReadLine() ?? "");
        var rows = new OrderedDictionary<TKey, TRow>();
        for (int lineNumber = 2; sheet.ReadLine() is { } line; lineNumber++)
        {
            try
            {
                var row = new TRow();
                Fill(row, columns, line);
                // Numeric cells are parsed as doubles, so 3001 is held as 3001.0 and becomes the
                // int 3001 when TKey is int.
                var key = (TKey)Convert.ChangeType(columns[0].GetValue(row)!, typeof(TKey), CultureInfo.InvariantCulture);
                if (!rows.TryAdd(key, row)) throw new FormatException($"The key {key} occurs twice.");
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{table}, line {lineNumber}: {fault.Message}", fault);
            }
        }
        return rows;
    }

    private static FieldInfo[] ReadHeader(string table, Type record, string header)
    {
        string[] names = header.Split(Separator);
        // A field without a column fails here, a column without a field below. Columns may stand
        // in any order, except that the first supplies the key.
        foreach (FieldInfo field in record.GetFields())
        {
            if (!names.Contains(field.Name)) throw new InvalidDataException($"{table} lacks the column {field.Name}.");
        }
        return Array.ConvertAll(names,
            name => record.GetField(name) ?? throw new InvalidDataException($"{table} has the unknown column {name}."));
    }

    private static void Fill(object row, FieldInfo[] columns, ReadOnlySpan<char> line)
    {
        // Two tabs make three cells, empty ones included.
        int cells = line.Count(Separator) + 1;
        if (cells != columns.Length) throw new FormatException($"It has {cells} cells for {columns.Length} columns.");

        int index = 0;
        foreach (Range cell in line.Split(Separator))
        {
            FieldInfo column = columns[index++];
            // The invariant culture reads 0.5 alike on every machine. An empty numeric cell throws
            // a FormatException, which Read reports with its line number.
            if (column.FieldType == typeof(string)) column.SetValue(row, line[cell].ToString());
            else column.SetValue(row, double.Parse(line[cell], NumberStyles.Float, CultureInfo.InvariantCulture));
        }
    }
}
