/*
 * Fixes the behaviour of the encrypted files: how the key is derived, who can read a file back,
 * and what missing or damaged data gives. The tests that touch files open a host first, since the
 * private folder and the key belong to an installation.
 */
using System.Security.Cryptography;
using Plinkset.Game.Core.Files;

namespace Plinkset.Game.Tests.Core.Files;

public sealed class FileEncryptionTests
{
    [Fact]
    public void The_key_is_derived_as_the_stored_format_demands()
    {
        var salt = "0123456789abcdef"u8.ToArray();
        // The umlaut also pins the password's encoding. 32 bytes exceed one SHA1 digest of 20, so
        // the way the derivation continues is compared too.
        using var reference = new PasswordDeriveBytes("pässword", salt, "SHA1", 2);

        Assert.Equal(reference.GetBytes(32), FileEncryption.AES.DeriveKey("pässword", salt));
    }

    [Fact]
    public void A_file_survives_a_restart_but_means_nothing_to_another_installation()
    {
        using var game = new GameDriver();
        // Sharing the world leaves the installation as the only difference between the two.
        using var other = new GameDriver(new DriverOptions { World = game.World });
        game.OpenHost();
        var path = FileEncryption.PrivatePersistentPath() + "/round";
        FileEncryption.SaveEncrypted(path, "secret");
        game.Kill();

        game.OpenHost();
        Assert.Equal("secret", FileEncryption.LoadEncrypted(path));
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(FileEncryption.PrivatePersistentPath() + "/mystery");
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }

        other.OpenHost();
        Assert.NotEqual("secret", FileEncryption.LoadEncrypted(path));
    }

    [Fact]
    public void A_missing_file_reads_as_null_and_a_torn_one_as_empty()
    {
        using var game = new GameDriver();
        game.OpenHost();
        var path = FileEncryption.PrivatePersistentPath() + "/cache";
        Assert.Null(FileEncryption.LoadEncryptedBytes(path));

        // 40 bytes encrypt to 48; cut by three, the 45 left are no whole number of 16-byte blocks.
        TovanFile.WriteAllBytes(path, FileEncryption.AES.Encrypt(new byte[40])[..^3]);
        Assert.Empty(FileEncryption.LoadEncryptedBytes(path)!);

        var sixteen = FileEncryption.AES.Encrypt(new byte[16]);
        Assert.Equal(32, sixteen.Length);
        // The last byte of the first block turns the padding's last byte from 16 into 74, whatever the key; flipping
        // a byte of the last block instead garbles it, and one key in 256 would leave a valid padding.
        sixteen[15] ^= 0x5A;
        // A failed decryption returns 0 but still hands out a buffer of 32 bytes, so only the
        // returned count tells how much is valid.
        Assert.Equal(0, FileEncryption.AES.Decrypt(sixteen, out var plain));
        Assert.Equal(32, plain.Length);
        // Even an empty text is padded to one block of 16 bytes, which is 24 characters in Base64.
        Assert.Equal(24, FileEncryption.AES.Encrypt("").Length);
        Assert.Equal("", FileEncryption.AES.Decrypt(FileEncryption.AES.Encrypt("")));
        Assert.Empty(Warnings(game));
    }

    private static IEnumerable<LogEntry> Warnings(GameDriver game) =>
        game.Log.Entries.Where(entry => entry.Level >= LogLevel.Warning);
}
