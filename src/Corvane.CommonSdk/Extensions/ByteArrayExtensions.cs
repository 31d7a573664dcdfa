/*
 * Hashes, encodes and gzips byte arrays in memory; Decompress undoes Compress, and CompressToFile
 * hands the packed bytes to Disk.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Corvane.CommonSdk.Extensions;

public static class ByteArrayExtensions
{
    /// <summary>32 upper-case hexadecimal digits. For names and fingerprints, not for security.</summary>
    public static string ToMd5(this byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    /// <summary>Standard Base64, despite the name.</summary>
    public static string ToBase84(this byte[] bytes) => Convert.ToBase64String(bytes);

    public static void CopyTo(this byte[] bytes, Stream stream) => stream.Write(bytes);

    /// <summary>
    /// Changes the array itself; equal positions leave it as it was, and a position outside it
    /// throws.
    /// </summary>
    public static void Swap(this byte[] bytes, int pos1, int pos2) =>
        (bytes[pos1], bytes[pos2]) = (bytes[pos2], bytes[pos1]);

    /// <summary>In the gzip format.</summary>
    public static byte[] Compress(this byte[] bytes)
    {
        using var packed = new MemoryStream();
        // Closed before the result is read, since the gzip stream writes its last data only on
        // disposal; ToArray still works on the closed memory stream.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    public static void CompressToFile(this byte[] bytes, string file) => Disk.WriteBytes(file, bytes.Compress());

    public static byte[] Decompress(this byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        return gzip.ToByteArray();
    }
}
