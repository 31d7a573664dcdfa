using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Plinkset.Game.Core.Files;

/// <summary>
/// Whole files under AES-256. Cipher, salt, vector and key derivation are the stored format: change any of them and
/// earlier files read as empty.
/// </summary>
public static class FileEncryption
{
    private const string PasswordName = "mystery";
    private const int PasswordLength = 64;

    public static string PrivatePersistentPath() => Host.Current.Folders.Private;

    public static void SaveEncrypted(string filePath, string text) =>
        TovanFile.WriteAllText(filePath, AES.Encrypt(text));

    public static void SaveEncrypted(string filePath, byte[] bytes) =>
        TovanFile.WriteAllBytes(filePath, AES.Encrypt(bytes));

    /// <returns>Null without a file, and the empty text when the file does not decrypt.</returns>
    /// <exception cref="FormatException">The file is not base64.</exception>
    public static string? LoadEncrypted(string filePath) =>
        TovanFile.ReadAllText(filePath) is { } text ? AES.Decrypt(text) : null;

    /// <returns>Null without a file, and no bytes when the file does not decrypt.</returns>
    public static byte[]? LoadEncryptedBytes(string filePath)
    {
        if (TovanFile.ReadAllBytes(filePath) is not { } bytes)
            return null;
        var count = AES.Decrypt(bytes, out var plain);
        return plain[..count];
    }

    /// <summary>The file of this installation's own password; null when the build brings its own.</summary>
    public static string? KeyFilePath() =>
        Resources.Text(PasswordName) is null ? Path.Combine(PrivatePersistentPath(), PasswordName) : null;

    /// <summary>False when this installation's password is lost, so that nothing it locked can be read again.</summary>
    public static bool IsKeyReadable() => KeyFilePath() is not { } path || VitalFile.IsReadable(path, IsSoundPassword);

    private static bool IsSoundPassword(string text) =>
        Base64.IsValid(text, out var length) && length == PasswordLength;

    /// <summary>The password that the build sets as a text resource, or else this installation's own.</summary>
    public static string GetKey() =>
        Encoding.UTF8.GetString(Convert.FromBase64String(Resources.Text(PasswordName) ?? InstallationPassword()));

    // Read each time, so that a wipe of the player's data takes the password with it.
    private static string InstallationPassword()
    {
        var path = KeyFilePath()!;
        if (VitalFile.Read(path, IsSoundPassword) is { } stored)
            return stored;

        var password = Convert.ToBase64String(
            Encoding.UTF8.GetBytes(RandomNumberGenerator.GetHexString(PasswordLength))
        );
        VitalFile.Write(path, password);
        return password;
    }

    public static class AES
    {
        private const int _iterations = 2;
        private const int _keySize = 256;
        private const string _hash = "SHA1";
        private const string _salt = "q7Rk2vXe9LmB4tWz";
        private const string _vector = "Hn5cJ8pYd3GsA6uF";

        private static byte[] Salt => Encoding.ASCII.GetBytes(_salt);
        private static byte[] Vector => Encoding.ASCII.GetBytes(_vector);

        public static string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

        public static string Decrypt(string base64)
        {
            var count = Decrypt(Convert.FromBase64String(base64), out var plain);
            return count < 1 ? "" : Encoding.UTF8.GetString(plain, 0, count);
        }

        public static byte[] Encrypt(byte[] bytes)
        {
            using var cipher = CreateCipher();
            return cipher.EncryptCbc(bytes, Vector);
        }

        /// <param name="plain">As long as the ciphertext; its first bytes, as many as returned, are the plaintext.</param>
        /// <returns>The plaintext's length; 0 when the ciphertext does not decrypt.</returns>
        public static int Decrypt(byte[] bytes, out byte[] plain)
        {
            using var cipher = CreateCipher();
            plain = new byte[bytes.Length];
            try
            {
                return cipher.TryDecryptCbc(bytes, Vector, plain, out var count) ? count : 0;
            }
            catch (CryptographicException)
            {
                return 0;
            }
        }

        /// <summary>PBKDF1 with SHA-1 and two iterations, stretched past one hash by a counter prefix.</summary>
        internal static byte[] DeriveKey(string password, ReadOnlySpan<byte> salt)
        {
            var seed = Hash([.. Encoding.UTF8.GetBytes(password), .. salt]);
            for (var round = 2; round < _iterations; round++)
                seed = Hash(seed);

            List<byte> key = [.. Hash(seed)];
            for (var block = 1; key.Count < _keySize / 8; block++)
                key.AddRange(Hash([.. Encoding.ASCII.GetBytes(block.AsString()), .. seed]));
            return key[..(_keySize / 8)].ToArray();
        }

        private static byte[] Hash(byte[] data) => CryptographicOperations.HashData(new HashAlgorithmName(_hash), data);

        private static Aes CreateCipher()
        {
            var key = DeriveKey(GetKey(), Salt);
            var cipher = Aes.Create();
            cipher.Key = key;
            return cipher;
        }
    }
}
