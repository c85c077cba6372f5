/*
 * Hashes non-empty text through its UTF-8 bytes, so both give the same digest.
 */
using System.Security.Cryptography;
using System.Text;

namespace Holdout.Game;

/// <summary>MD5 digests as lower-case hexadecimal text, for telling whether contents have changed.</summary>
public static class MD5Utils
{
    public static string GetMD5(string? content)
    {
        if (!string.IsNullOrEmpty(content)) return GetMD5(Encoding.UTF8.GetBytes(content));
        Log.Error("文件内容为空");
        return "";
    }

    public static string GetMD5(byte[] data) => Convert.ToHexStringLower(MD5.HashData(data));

    /// <summary>
    /// Reads from the stream's current position to its end, so rewind before hashing whole
    /// contents.
    /// </summary>
    public static string GetMD5(Stream stream) => Convert.ToHexStringLower(MD5.HashData(stream));

    /// <summary>
    /// Ignores case, so "AB" matches "ab".
    /// </summary>
    public static bool HaveModify(string curMD5, string preMD5) => !string.Equals(curMD5, preMD5, StringComparison.OrdinalIgnoreCase);
}
