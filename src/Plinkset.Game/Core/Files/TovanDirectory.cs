namespace Plinkset.Game.Core.Files;

public static class TovanDirectory
{
    private static BaseDirectoryController BackEnd => FileBackEnds.Current.directoryController;

    public static void CreateDirectory(string path) => BackEnd.CreateDirectory(path);

    public static bool Exists(string path) => BackEnd.Exists(path);

    /// <summary>The files directly inside; none when the directory is missing.</summary>
    public static string[]? GetFiles(string path) => BackEnd.GetFiles(path);

    public static string[]? GetDirectories(string path) => BackEnd.GetDirectories(path);

    public static string GetParent(string path) => BackEnd.GetParent(path);

    public static void DeleteDirectory(string path) => BackEnd.DeleteDirectory(path);
}
