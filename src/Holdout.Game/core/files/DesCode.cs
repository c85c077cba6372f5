/*
 * Enciphers text with DES in CBC mode and writes it as Base64, and keeps preferences with both
 * entry name and value enciphered. Numbers travel as invariant text through the string methods,
 * which find an entry by enciphering its name with Hide. WithCipher sets up the key for both
 * directions and turns failures into null. Data files take PassWord as their key, preferences a
 * key text from BuildSettings.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Holdout.Game;

/// <summary>A text cipher that keeps data files and preferences from casual editing. DES is too weak to guard a secret.</summary>
public static class DesCode
{
    private const int KeyLength = 8;
    private const string KeyEntry = "KeyString";

    /// <summary>The initialisation vector.</summary>
    public static readonly byte[] Keys = Encoding.ASCII.GetBytes(BuildSettings.PreferenceCipherVector);

    /// <summary>This device's key text for data files.</summary>
    public static string PassWord
    {
        get
        {
            // The first call stores the first eight characters of the device id and later calls
            // return the stored text, so files stay readable even if the id changes.
            if (Preferences.Get(KeyEntry) is { Length: > 0 } kept) return kept;
            Log.Info("key in null.");
            string made = Preferences.DeviceId[..KeyLength];
            Preferences.Set(KeyEntry, made);
            return made;
        }
    }

    /// <summary>Base64 text, or nothing when the password does not make a key.</summary>
    public static string? EncryptDES(string encryptString, string? password) =>
        WithCipher(password, cipher => Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(encryptString), Keys)));

    /// <summary>The plain text, or nothing when it cannot be deciphered.</summary>
    public static string? DecryptDES(string? decryptString, string? password) =>
        WithCipher(password, cipher => Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(decryptString!), Keys)));

    public static void SetInt(string? key, int value) => SetLong(key, value);

    public static void SetLong(string? key, long value)
    {
        if (IsKey(key)) SetString(key, value.ToString(CultureInfo.InvariantCulture));
    }

    public static void SetString(string? key, string? value)
    {
        if (string.IsNullOrEmpty(key) || value is null) Log.Error("null key or null str");
        else Preferences.Set(Hide(key), Hide(value));
    }

    public static int GetInt(string? key) => GetNumber<int>(key, "error change int");

    public static long GetLong(string? key) => GetNumber<long>(key, "error change long");

    /// <summary>The empty text for a missing entry, and nothing for one that cannot be deciphered.</summary>
    public static string? GetString(string? key) =>
        IsKey(key) && Preferences.Get(Hide(key!)) is { Length: > 0 } stored ? DecryptDES(stored, BuildSettings.PreferenceCipherText) : "";

    public static void DeleteDesKey(string? key)
    {
        if (IsKey(key)) Preferences.Delete(Hide(key!));
    }

    private static T GetNumber<T>(string? key, string complaint) where T : struct, IParsable<T>
    {
        string? text = GetString(key);
        // A missing entry gives "", so 0 comes back without a complaint; null from a failed
        // decipher, or 3000000000 read as an int, is logged and also gives 0.
        if (!T.TryParse(text, CultureInfo.InvariantCulture, out T number) && text != "") Log.Error(complaint);
        return number;
    }

    private static bool IsKey(string? key)
    {
        if (string.IsNullOrEmpty(key)) Log.Error("null key");
        return !string.IsNullOrEmpty(key);
    }

    /// <summary>
    /// The fixed key and vector make equal text encipher equally, which is how a name finds its
    /// entry again; changing either leaves stored entries out of reach.
    /// </summary>
    private static string Hide(string text) => EncryptDES(text, BuildSettings.PreferenceCipherText)
        ?? throw new InvalidOperationException($"{nameof(BuildSettings.PreferenceCipherText)} does not make a key.");

    private static string? WithCipher(string? password, Func<DES, string> work)
    {
        if (password is not { Length: >= KeyLength }) return null;
        try
        {
            using var cipher = DES.Create();
            // Only the first eight characters count: "abcdefghij" keys as "abcdefgh". Characters
            // beyond ASCII take more than one byte, so the key size is refused and the caller gets
            // null.
            cipher.Key = Encoding.UTF8.GetBytes(password[..KeyLength]);
            return work(cipher);
        }
        catch (Exception exception) when (exception is CryptographicException or ArgumentException or FormatException)
        {
            return null;
        }
    }
}
