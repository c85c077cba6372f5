namespace Holdout.Game;

/// <summary>Holds the text of one JSON file of the data folder, which may be stored enciphered.</summary>
public abstract class IJsonData<T> : SingletonBase<T> where T : class, new()
{
    public const string path = "Data/JSON/";
    private const string EmptyObject = "{}";

    public string DataFileName = "";

    /// <summary>Whether this holder writes the file.</summary>
    public bool IsCreateAnotherData;
    public bool IsEncryptData;

    /// <summary>The text last loaded or given.</summary>
    public string? jsonStr;

    /// <summary>Opens the file, creating it when it is missing; nothing when it cannot be read or deciphered.</summary>
    public string? InitData(string fileName, bool isCreateAnotherData, bool isEncryptData)
    {
        (DataFileName, IsCreateAnotherData, IsEncryptData) = (fileName, isCreateAnotherData, isEncryptData);
        if (!isCreateAnotherData) return jsonStr = EmptyObject;
        if (!FileTool.IsFileExists(fileName))
        {
            Write(EmptyObject);
            return jsonStr = EmptyObject;
        }
        string? stored = FileTool.ReadAllFile(fileName);
        return jsonStr = isEncryptData ? DesCode.DecryptDES(stored, DesCode.PassWord) : stored;
    }

    /// <summary>Starts the file afresh with the given text.</summary>
    public void InitData(string fileName, string json, bool isEncryptData)
    {
        (DataFileName, IsCreateAnotherData, IsEncryptData, jsonStr) = (fileName, true, isEncryptData, json);
        Write(json);
    }

    /// <summary>Opens a plain file for reading only.</summary>
    public string? InitData(string fileName)
    {
        (DataFileName, IsCreateAnotherData, IsEncryptData) = (fileName, false, false);
        return jsonStr = FileTool.ReadAllFile(fileName);
    }

    public virtual void SaveData(string jsonStr)
    {
        if (IsCreateAnotherData) Write(jsonStr);
    }

    private void Write(string json)
    {
        if ((IsEncryptData ? DesCode.EncryptDES(json, DesCode.PassWord) : json) is { } stored)
        {
            FileTool.createORwriteFile(DataFileName, stored);
        }
        else Log.Error($"Cannot encipher {DataFileName}; the file is left as it was.");
    }
}
