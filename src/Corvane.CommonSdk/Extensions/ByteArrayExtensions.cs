using System.Security.Cryptography;

namespace Corvane.CommonSdk.Extensions;

public static class ByteArrayExtensions
{
    /// <summary>32 upper-case hexadecimal digits. For names and fingerprints, not for security.</summary>
    public static string ToMd5(this byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));
}
