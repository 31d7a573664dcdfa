using System.Text;

namespace Corvane.CommonSdk.Extensions;

public static partial class StringExtensions
{
    public static string AddPath(this string root, params string[] parts) => Path.Combine([root, .. parts]);

    public static bool EqualsPath(this string path, string other) =>
        path.ToCanonicalPath().Equals(other.ToCanonicalPath(), StringComparison.InvariantCultureIgnoreCase);

    /// <summary>A tree of empty folders is empty.</summary>
    public static bool IsEmptyDirectory(this string folder) =>
        !Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Any();

    /// <summary>Copies the whole tree into a folder that exists. It overwrites nothing: a file in the way is an error.</summary>
    /// <param name="deep">Kept for callers; the copy always takes the whole tree.</param>
    public static void CopyDirectory(this string folder, string destination, bool deep = true)
    {
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, destination.AddPath(Path.GetFileName(file)));
        foreach (var child in Directory.GetDirectories(folder))
            child.CopyDirectory(Directory.CreateDirectory(destination.AddPath(Path.GetFileName(child))).FullName, deep);
    }

    public static byte[] DecompressFromFile(this string file) => Disk.ReadBytes(file).Decompress();

    public static string DecompressFromFile(this string file, Encoding? encoding) =>
        (encoding ?? Encoding.UTF8).GetString(file.DecompressFromFile());
}
