/*
 * Tests the AES and MD5 tools on a small file in the test world's folder. There are two file
 * formats: a headed one, whose marker lets the tool see that a file is already encrypted, and a
 * bare one, which has none. The tests convert the file, read it back through Stored, and count
 * what was logged, since several of the tools report failures to the log and do not throw.
 */
using System.Security.Cryptography;

namespace Tovel.Game.Tests.Tools;

public sealed class CipherTests : IDisposable
{
    /// <summary>
    /// Sixteen bytes fill one AES block exactly, so the padding has to add a whole further block.
    /// </summary>
    static readonly byte[] Plain = [.. "sixteen bytes..."u8];

    readonly TestGame game = new();
    readonly string file;

    /// <summary>
    /// The game is created by its field initialiser before this runs, so its folder is there to
    /// write to. Each test gets an instance of its own, and so a fresh file.
    /// </summary>
    public CipherTests() => File.WriteAllBytes(file = Path.Combine(game.World.Folder, "secret"), Plain);

    byte[] Stored => File.ReadAllBytes(file);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cipher_agrees_with_an_independent_vector()
    {
        var settings = CipherSettings.Current;
        (settings.encryptKey, settings.salt, settings.vector) = ("ABCDEF", "AAECAwQFBgcICQoLDA0ODw==", "EBJSZrSGTqdAATqaPW2sKy==");
        using var aes = Aes.Create();
        // The key is given ready-made, so agreement with the platform's AES also proves that the
        // tool derives it properly from the settings.
        aes.Key = Convert.FromHexString("3172bb4b12b3d0afb93660492ff5524a3d6e568cc3f70e1282f191cf4e907433");

        Assert.Equal("fa8rVoFA6Ufj2A5iRqGdsA==", AESTool.AESEncryptToString("青君炉"));
        Assert.Equal("青君炉", AESTool.AESDecryptToString("fa8rVoFA6Ufj2A5iRqGdsA=="));
        Assert.Equal(aes.EncryptCbc(Plain, Convert.FromBase64String(settings.vector)), AESTool.AESEncrypt(Plain));

        settings.encryptKey = "";
        Assert.Equal("密钥不得为空", Record.Exception(() => AESTool.AESEncrypt(Plain)).Message);
        // The key is still empty here, yet the complaint is about the ciphertext, so that is
        // tested first.
        Assert.Equal("密文不得为空", Record.Exception(() => AESTool.AESDecrypt([])).Message);
    }

    [Fact]
    public void A_headed_file_is_encrypted_once_and_restored_byte_for_byte()
    {
        // Without the marker there is nothing to decrypt, and the answer is null.
        Assert.Null(AESTool.AESFileByteDecrypt(file));
        AESTool.AESFileEncrypt(file);
        AESTool.AESFileEncrypt(file);
        // The second call found the marker, left the file alone and logged a notice. Encrypting
        // the same bytes again gives the same result, so the content can be compared directly.
        Assert.Equal([.. "AESEncrypt"u8, .. AESTool.AESEncrypt(Plain)], Stored);
        Assert.Equal([$"{file}已经加密过了！"], game.Logged);
        Assert.Equal(Plain, AESTool.AESFileByteDecrypt(file));

        AESTool.AESFileDecrypt(file);
        // By now the file is plain, and decrypting it again must do nothing.
        AESTool.AESFileDecrypt(file);
        Assert.Equal(Plain, Stored);
    }

    [Fact]
    public void A_bare_file_is_encrypted_each_time_and_its_digest_is_that_of_its_content()
    {
        var digest = MD5Tool.BuildFileMd5(file);
        AESTool.AESEncryptByPath(file);
        // The digest is taken of the decrypted content, so it equals the one from before the
        // encryption.
        Assert.Equal((digest, digest), (MD5Tool.BuildFileMd5_AES(file), Util.md5("sixteen bytes...")));

        var once = Stored;
        AESTool.AESEncryptByPath(file);
        // With no marker the second call encrypted the ciphertext again, and one decryption takes
        // off just one layer.
        Assert.Equal(once, AESTool.AESDecryptToByte(file));
    }

    [Theory]
    [InlineData("", "明文不得为空")]
    [InlineData("AESEncrypt", "密文不得为空")]
    [InlineData("AESEncrypt and damage", "block")]
    public void A_file_that_cannot_be_converted_is_left_as_it_was(string content, string error)
    {
        // The first file has nothing to encrypt, the second is a marker with nothing after it, and
        // the third has 11 bytes after the marker, which is not a whole number of 16-byte blocks.
        game.ExpectErrors(error);
        File.WriteAllText(file, content);
        (content == "" ? AESTool.AESFileEncrypt : (Action<string>)AESTool.AESFileDecrypt)(file);
        Assert.Equal(content, File.ReadAllText(file));
        Assert.Single(game.Logged);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_only_copy_whole()
    {
        game.ExpectErrors(".tmp");
        // A directory takes the name of the temporary file, so writing that file fails before the
        // real one is touched.
        Directory.CreateDirectory($"{file}.{Environment.ProcessId}.tmp");
        AESTool.AESFileEncrypt(file);
        Assert.Equal(Plain, Stored);
        Assert.Single(game.Logged);
    }

    [Fact]
    public void Encrypting_through_a_link_encrypts_the_file_and_keeps_its_permissions()
    {
        var permissions = new FileInfo(file).UnixFileMode;
        // Writing to a temporary file and moving it over the link would replace the link and leave
        // the real file plain, so the result is read from the real path.
        AESTool.AESFileEncrypt(File.CreateSymbolicLink($"{file}-link", file).FullName);
        Assert.Equal(Plain, AESTool.AESFileByteDecrypt(file));
        Assert.Equal(permissions, new FileInfo(file).UnixFileMode);
    }

    [Fact]
    public void A_missing_file_is_passed_over_by_the_cipher_and_reported_by_the_digests()
    {
        game.ExpectErrors(file, "密文不得为空");
        File.Delete(file);
        AESTool.AESFileEncrypt(file);
        Assert.Null(AESTool.AESDecryptToByte(file));
        Assert.Empty(game.Logged);

        // The first digest gives null, so the second is called too, and each logs one error.
        Assert.Null(MD5Tool.BuildFileMd5(file) ?? MD5Tool.BuildFileMd5_AES(file));
        Assert.Equal(2, game.Logged.Count());
        Assert.StartsWith("md5file() fail, error:", Record.Exception(() => Util.md5file(file)).Message);
    }
}
