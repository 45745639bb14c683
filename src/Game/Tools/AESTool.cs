using System.Security.Cryptography;
using System.Text;

/// <summary>
/// AES-256-CBC under a key derived from the password of <see cref="CipherSettings"/>. A file is either headed, beginning with
/// <see cref="AESHead"/>, or bare. The file operations log their errors and leave the file as it was; the others raise theirs.
/// </summary>
public static class AESTool
{
    public const string AESHead = "AESEncrypt";

    const int KeyBytes = 32, Iterations = 100;

    static readonly byte[] Head = Encoding.UTF8.GetBytes(AESHead);

    static string encryptKey => CipherSettings.Current.encryptKey;

    public static byte[] AESEncrypt(byte[] EncryptByte) => EncryptByte.Length == 0
        ? throw new ArgumentException("明文不得为空")
        : WithCipher((aes, vector) => aes.EncryptCbc(EncryptByte, vector));

    public static byte[] AESDecrypt(byte[] DecryptByte) => DecryptByte.Length == 0
        ? throw new ArgumentException("密文不得为空")
        : WithCipher((aes, vector) => aes.DecryptCbc(DecryptByte, vector));

    public static string AESEncryptToString(string EncryptString) => Util.EncodeByte(AESEncrypt(Encoding.UTF8.GetBytes(EncryptString)));

    public static string AESDecryptToString(string DecryptString) => Encoding.UTF8.GetString(AESDecrypt(Util.DecodeByte(DecryptString)));

    /// <summary>Encrypts a file in place into the headed form, unless it has the header already.</summary>
    public static void AESFileEncrypt(string path) => Rewrite(path, content =>
    {
        if (!content.StartsWith(Head))
            return [.. Head, .. AESEncrypt(content)];
        Log.Info($"{path}已经加密过了！");
        return null;
    });

    /// <summary>Decrypts a headed file in place.</summary>
    public static void AESFileDecrypt(string path) => Rewrite(path, DecryptHeaded);

    /// <summary>The plain content of a headed file.</summary>
    public static byte[]? AESFileByteDecrypt(string path) => IfExists(path, () => DecryptHeaded(File.ReadAllBytes(path)));

    /// <summary>Encrypts a file in place into the bare form, whatever it holds.</summary>
    public static void AESEncryptByPath(string path) => Rewrite(path, AESEncrypt);

    /// <summary>The plain content of a bare file.</summary>
    public static byte[]? AESDecryptToByte(string path) => IfExists(path, () => AESDecrypt(File.ReadAllBytes(path)));

    static byte[]? DecryptHeaded(byte[] content) => content.StartsWith(Head) ? AESDecrypt(content[Head.Length..]) : null;

    static byte[] WithCipher(Func<Aes, byte[], byte[]> run)
    {
        if (encryptKey == "")
            throw new InvalidOperationException("密钥不得为空");
        var settings = CipherSettings.Current;

        // PBKDF1, stretched beyond one digest. It is dated, but the files that exist were written with it.
        using DeriveBytes derivation = new PasswordDeriveBytes(encryptKey, Util.DecodeByte(settings.salt), "SHA1", Iterations);
        using var aes = Aes.Create();
        var key = derivation.GetBytes(KeyBytes);
        aes.Key = key;
        CryptographicOperations.ZeroMemory(key);
        return run(aes, Util.DecodeByte(settings.vector));
    }

    /// <summary>Replaces a file in one rename, so that a failed write cannot destroy the only copy. Null leaves it alone.</summary>
    static void Rewrite(string path, Func<byte[], byte[]?> change) => IfExists(path, () =>
    {
        if (change(File.ReadAllBytes(path)) is not { } content)
            return null;

        // A rename would replace a link instead of its file, pass over a write protection and forget the permissions.
        var file = new FileInfo(File.ResolveLinkTarget(Path.GetFullPath(path), returnFinalTarget: true)?.FullName ?? path);
        file.OpenWrite().Dispose();
        var permissions = file.UnixFileMode;
        DurableFile.Write(file.FullName, content);
        if (!OperatingSystem.IsWindows())
            file.UnixFileMode = permissions;
        return content;
    });

    static byte[]? IfExists(string path, Func<byte[]?> work) => File.Exists(path) ? Attempt.OrLog(work) : null;
}
