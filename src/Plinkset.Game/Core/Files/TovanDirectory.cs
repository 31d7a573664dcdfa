namespace Plinkset.Game.Core.Files;

public static class TovanDirectory
{
    public static bool Exists(string path) => Disk.FolderExists(path);

    public static void CreateDirectory(string path) => Disk.CreateFolder(path);

    public static void DeleteDirectory(string path) => Disk.DeleteFolder(path);

    /// <summary>The files directly inside; none when the directory is missing.</summary>
    public static string[] GetFiles(string path) => Disk.List(path);

    public static string[] GetDirectories(string path) => Disk.ListFolders(path);

    public static string GetParent(string path) =>
        Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path))) ?? "";
}
