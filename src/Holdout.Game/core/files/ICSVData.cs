using System.Globalization;
using System.Text;

namespace Holdout.Game;

/// <summary>Holds one comma-separated table of the build's resources, with cells looked up by column name and row id.</summary>
public abstract class ICSVData<T> : SingletonBase<T> where T : class, new()
{
    public const string path = "Data/CSV/";

    private readonly Dictionary<string, string> DataTable = [];
    private readonly List<string> idList = [];
    private readonly StringBuilder keysb = new();
    private string[][] levelArray = [];

    private int DataRow => idList.Count;

    /// <summary>Loads the resource of that name, embedded in the assembly of the derived class.</summary>
    public void InitData(string fileName)
    {
        DataTable.Clear();
        idList.Clear();
        using var reader = new StreamReader(GetType().Assembly.GetManifestResourceStream(path + fileName)
            ?? throw new FileNotFoundException("No such resource.", path + fileName));
        string text = reader.ReadToEnd();
        levelArray = [.. text.Split(text.Contains('\r') ? '\r' : '\n').Select(line => line.Split(','))];

        string[] header = levelArray[0];
        foreach (string[] cells in levelArray.Skip(1))
        {
            if (cells[0] is "" or "\n" || !IsId(cells[0])) continue;
            string id = cells[0].Trim();
            idList.Add(id);
            for (int column = 1; column < header.Length; column++) DataTable.Add(KeyOf(header[column], id), cells[column]);
        }
    }

    /// <summary>Calling this through <see cref="SingletonBase{T}.Instance"/> only makes sure that the holder exists.</summary>
    public void JustInit()
    {
    }

    /// <summary>False for the first cell of a line of Chinese column descriptions.</summary>
    public bool IsId(string str) => !str.AsSpan().ContainsAnyInRange('\u4e00', '\u9fa5');

    public virtual int GetDataRow() => DataRow;

    public virtual List<string> GetIDList() => idList;

    public virtual string GetProperty(string name, int id) => GetProperty(name, id.ToString(CultureInfo.InvariantCulture));

    /// <summary>The cell's text; the empty one when there is no such cell.</summary>
    public virtual string GetProperty(string name, string id) => DataTable.GetValueOrDefault(KeyOf(name, id), "");

    public int GetPropertyToInt(string name, int id) => Parse<int>(GetProperty(name, id));

    public int GetPropertyToInt(string name, string id) => Parse<int>(GetProperty(name, id));

    public float GetPropertyToFloat(string name, int id) => Parse<float>(GetProperty(name, id));

    public float GetPropertyToFloat(string name, string id) => Parse<float>(GetProperty(name, id));

    public bool GetPropertyToBool(string name, int id) => Parse<bool>(GetProperty(name, id));

    public bool GetPropertyToBool(string name, string id) => Parse<bool>(GetProperty(name, id));

    private static TValue Parse<TValue>(string cell) where TValue : struct, IParsable<TValue> =>
        cell == "" ? default : TValue.Parse(cell, CultureInfo.InvariantCulture);

    private string KeyOf(string name, string id) => keysb.Clear().Append(name).Append('_').Append(id).ToString();
}
