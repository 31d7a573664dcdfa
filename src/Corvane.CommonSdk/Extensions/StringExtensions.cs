/*
 * Turns text into bytes, numbers, addresses, hashes and gzip data, and touches files. Text becomes
 * bytes in ToBytes, as UTF-8 unless another encoding is given, and the byte array extensions do
 * the rest.
 */
using System.Text;

namespace Corvane.CommonSdk.Extensions;

public static partial class StringExtensions
{
    public static byte[] ToBytes(this string text, Encoding? encoding = null) =>
        (encoding ?? Encoding.UTF8).GetBytes(text);

    /// <summary>
    /// Text that is null, malformed or out of range gives the default: with 7, "x" gives 7 and "12"
    /// still gives 12.
    /// </summary>
    public static int ToInt(this string? text, int? defaultValue = null) => Parse(text, defaultValue);

    public static long ToLong(this string? text, long? defaultValue = null) => Parse(text, defaultValue);

    public static Uri ToUri(this string text) => new(text, UriKind.Absolute);

    public static string ToMd5(this string text) => text.ToBytes().ToMd5();

    public static byte[] FromBase64(this string text) => Convert.FromBase64String(text);

    public static byte[] Compress(this string text, Encoding? encoding = null) => text.ToBytes(encoding).Compress();

    public static void CompressToFile(this string text, string file, Encoding? encoding = null) =>
        text.ToBytes(encoding).CompressToFile(file);

    public static string ToCanonicalPath(this string path) => Path.GetFullPath(path);

    /// <summary>Stamps the file with the host's time, creating it empty if need be. Never throws.</summary>
    public static bool TouchFile(this string file)
    {
        try
        {
            // Create returns an open stream; it is closed at once so that no handle is left open
            // while the time is set.
            if (!File.Exists(file))
                File.Create(file).Dispose();
            File.SetLastWriteTimeUtc(file, Clock.UtcNow);
            return true;
        }
        catch (Exception)
        {
            // Callers learn of a failure only from false; the file may have been created by then.
            return false;
        }
    }

    /// <summary>Without a default, a text that is no number throws.</summary>
    private static T Parse<T>(string? text, T? defaultValue)
        where T : struct, IParsable<T> =>
        T.TryParse(text, null, out var value) ? value : defaultValue ?? T.Parse(text!, null);
}
