using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Holdout.Game;

namespace QuellinFW;

/// <summary>The framework's toolbox: the save file's codec, copying and timing.</summary>
public static partial class Tool
{
    /// <summary>Writes a record as enciphered JSON, replacing the file in one step.</summary>
    public static void SerializeObjectToFile<T>(string fileName, T obj, string keyString) =>
        SafeFile.Write(fileName, Encipher(obj, keyString));

    /// <summary>What <see cref="SerializeObjectToFile"/> writes.</summary>
    public static byte[] Encipher<T>(T obj, string keyString)
    {
        using Aes cipher = CipherFor(keyString);
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(obj, typeof(T), SaveSchema.Form);
        return cipher.EncryptCbc(json, cipher.IV);
    }

    public static T? DeserializeObjectFromFile<T>(string fileName, string keyString) where T : class =>
        FromJson<T>(Decipher(fileName, keyString));

    /// <summary>The JSON that a file holds enciphered.</summary>
    public static byte[] Decipher(string fileName, string keyString)
    {
        using Aes cipher = CipherFor(keyString);
        return cipher.DecryptCbc(File.ReadAllBytes(fileName), cipher.IV);
    }

    public static T? FromJson<T>(byte[] json) where T : class => (T?)JsonSerializer.Deserialize(json, typeof(T), SaveSchema.Form);

    /// <summary>Runs the codec on a blank record, on any thread: its first use takes a tenth of a second.</summary>
    public static void WarmUpCodec()
    {
        using var cipher = Aes.Create();
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(new PlayerData(), typeof(PlayerData), SaveSchema.Form);
        cipher.EncryptCbc(json, cipher.IV);
        JsonSerializer.Deserialize(json, typeof(PlayerData), SaveSchema.Form);
    }

    private static Aes CipherFor(string keyString)
    {
        var cipher = Aes.Create();
        cipher.Key = cipher.IV = Encoding.ASCII.GetBytes(keyString);
        return cipher;
    }
}
