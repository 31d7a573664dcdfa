using System.Security.Cryptography;
using System.Text;

namespace Plinkset.Backend.Storage;

internal static class Secrets
{
    private const int Length = 64;

    public static string New() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    public static bool LooksIssued(string text) => text.Length == Length && text.All(char.IsAsciiHexDigitLower);

    /// <summary>A fast hash is enough: the secrets are random, so there is no dictionary to try.</summary>
    public static string Hash(string secret) => Convert.ToHexStringLower(Digest(secret));

    public static bool AreEqual(string a, string b) => CryptographicOperations.FixedTimeEquals(Digest(a), Digest(b));

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
