using System.Text;

namespace Plinkset.Engine;

/// <summary>File access for game code. A write is all or nothing, even when the process is killed in it.</summary>
public static class Disk
{
    private const string TemporarySuffix = ".writing";

    public static bool Exists(string path) => File.Exists(path);

    public static bool FolderExists(string path) => Directory.Exists(path);

    public static long Size(string path) => new FileInfo(path).Length;

    public static DateTime LastWriteUtc(string path) => File.GetLastWriteTimeUtc(path);

    public static DateTime CreationUtc(string path) => File.GetCreationTimeUtc(path);

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    public static string ReadText(string path) => File.ReadAllText(path);

    public static void WriteText(string path, string text, bool ownerOnly = false) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Creates the file's folder when it is missing.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, options))
            stream.Write(bytes);
        File.Move(temporary, path, overwrite: true);
    }

    public static void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Moves a damaged file out of the way, to a name that no earlier one has.</summary>
    public static void SetAside(string path)
    {
        var kept = path + ".damaged";
        for (var number = 2; File.Exists(kept); number++)
            kept = $"{path}.damaged{number}";
        File.Move(path, kept);
        Log.Warning($"{Path.GetFileName(path)} was damaged and is kept as {kept}");
    }

    /// <summary>A file that is not there counts as deleted.</summary>
    public static void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void CreateFolder(string path) => Directory.CreateDirectory(path);

    public static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>Full paths in ordinal order, without the leftovers of interrupted writes. A missing folder is empty.</summary>
    public static string[] List(string folder, string pattern = "*", bool recursive = false) =>
        Directory.Exists(folder)
            ?
            [
                .. Directory
                    .EnumerateFiles(
                        folder,
                        pattern,
                        recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly
                    )
                    .Where(path => !path.EndsWith(TemporarySuffix, StringComparison.Ordinal))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    public static string[] ListFolders(string folder) =>
        Directory.Exists(folder) ? [.. Directory.EnumerateDirectories(folder).Order(StringComparer.Ordinal)] : [];
}
