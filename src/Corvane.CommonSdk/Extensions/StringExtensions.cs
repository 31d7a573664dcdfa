using System.Text;

namespace Corvane.CommonSdk.Extensions;

public static partial class StringExtensions
{
    public static byte[] ToBytes(this string text, Encoding? encoding = null) =>
        (encoding ?? Encoding.UTF8).GetBytes(text);

    public static string ToCanonicalPath(this string path) => Path.GetFullPath(path);

    /// <summary>Stamps the file with the host's time, creating it empty if need be. Never throws.</summary>
    public static bool TouchFile(this string file)
    {
        try
        {
            if (!File.Exists(file))
                File.Create(file).Dispose();
            File.SetLastWriteTimeUtc(file, Clock.UtcNow);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
