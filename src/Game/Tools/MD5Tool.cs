using System.Security.Cryptography;
using System.Text;

/// <summary>MD5 digests of files and texts, in hexadecimal. A file that cannot be read is logged, and gives null.</summary>
public static class MD5Tool
{
    public static string? BuildFileMd5(string fliePath) => Attempt.OrLog(() => HashFile(fliePath));

    /// <summary>The digest of the plain content of a file that <see cref="AESTool.AESEncryptByPath"/> wrote.</summary>
    public static string? BuildFileMd5_AES(string fliePath) =>
        Attempt.OrLog(() => FormatMD5(MD5.HashData(AESTool.AESDecrypt(ReadFile(fliePath)))));

    public static string FormatMD5(byte[] data) => Convert.ToHexStringLower(data);

    public static string MD532_Lower(string con) => FormatMD5(MD5.HashData(Encoding.UTF8.GetBytes(con)));

    public static string MD532_Upper(string con) => MD532_Lower(con).ToUpperInvariant();

    /// <summary>No bytes for a file that cannot be read.</summary>
    public static byte[] ReadFile(string fileName)
    {
        try
        {
            return File.ReadAllBytes(fileName);
        }
        catch (Exception)
        {
            return [];
        }
    }

    internal static string HashFile(string path)
    {
        using var file = File.OpenRead(path);
        return FormatMD5(MD5.HashData(file));
    }
}
