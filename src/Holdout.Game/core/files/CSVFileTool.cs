using System.Text;

namespace Holdout.Game;

/// <summary>A comma-separated file held as rows of cells, without quoting. Row 0 is the header; columns count from 1.</summary>
public sealed class CSVFileTool
{
    private const string OutOfRange = "out of range";

    public readonly List<List<string>> dataArray = [];
    public int colCount;
    public readonly string filePath;

    public CSVFileTool(string path)
    {
        filePath = path;
        OpenCSV();
    }

    /// <summary>The rows below the header.</summary>
    public int rowCount => Math.Max(dataArray.Count - 1, 0);

    public string this[int row, int col]
    {
        get => Has(row, col, Log.Error) ? dataArray[row][col - 1] : "";
        set
        {
            if (Has(row, col, Log.Error)) dataArray[row][col - 1] = value;
        }
    }

    public string this[int row, string colName]
    {
        get => this[row, ColumnOf(colName)];
        set
        {
            if (Has(row, ColumnOf(colName), Log.Info)) this[row, ColumnOf(colName)] = value;
        }
    }

    /// <summary>Reads the file again, in place of the rows held.</summary>
    public void OpenCSV()
    {
        string[] lines = File.ReadAllLines(filePath, Encoding.UTF8);
        dataArray.Clear();
        dataArray.AddRange(lines.Select(line => line.Split(',').ToList()));
        colCount = dataArray.FirstOrDefault()?.Count ?? 0;
    }

    /// <summary>Writes every row as wide as the header: a longer one is cut, a shorter one filled with empty cells.</summary>
    public void SaveCSV()
    {
        IEnumerable<string> lines = dataArray.Select(row => string.Join(',', dataArray[0].Select((_, i) => row.ElementAtOrDefault(i))));
        SafeFile.Write(filePath, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(string.Join('\n', lines))]);
    }

    /// <param name="index">1 is the header.</param>
    public List<string> GetRow(int index) => dataArray[index - 1];

    public void AddNewRow(List<string> newr) => dataArray.Add(newr);

    public void AddNewRow(string[] strParams) => AddNewRow(strParams.ToList());

    public void RemoveRow(int index)
    {
        if (index >= 0 && index < dataArray.Count) dataArray.RemoveAt(index);
    }

    public void DelectAllDataRow()
    {
        if (rowCount > 0) dataArray.RemoveRange(1, rowCount);
    }

    public void ClearFile() => dataArray.Clear();

    private int ColumnOf(string colName) => dataArray[0].IndexOf(colName) + 1;

    private bool Has(int row, int col, Action<string> complain)
    {
        bool exists = row >= 0 && row < dataArray.Count && col >= 1 && col <= Math.Min(dataArray[0].Count, dataArray[row].Count);
        if (!exists) complain(OutOfRange);
        return exists;
    }
}
