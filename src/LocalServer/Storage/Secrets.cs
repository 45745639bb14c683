using System.Security.Cryptography;
using System.Text;

namespace Tovel.LocalServer.Storage;

/// <summary>What comes from the random key that each database is made with.</summary>
sealed class Secrets(byte[] key)
{
    public byte[] SigningKey => Derive("session tokens");

    public static void Create(Store store) => store.Run($"INSERT INTO secrets VALUES ({RandomNumberGenerator.GetBytes(32)})");

    public static Secrets Load(Store store) => new(
        store.Rows($"SELECT key FROM secrets", row => row.GetFieldValue<byte[]>(0)).FirstOrDefault()
        ?? throw new InvalidDataException("its key is missing"));

    public static string NewSeed() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Every sign-in answer repeats a player's custom id; deriving it keeps the id itself out of the file.</summary>
    public string CustomId(string seed) => Convert.ToHexStringLower(Derive($"custom id {seed}"));

    byte[] Derive(string purpose) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(purpose));
}
