/*
 * Passes directory calls to the back-end that the current host's FileBackEnds holds. It is looked
 * up at each call, so a replaced controller takes effect with the next one.
 */
namespace Plinkset.Game.Core.Files;

public static class TovanDirectory
{
    public static BaseDirectoryController directoryController => FileBackEnds.Current.directoryController;

    public static void CreateDirectory(string path) => directoryController.CreateDirectory(path);

    public static bool Exists(string path) => directoryController.Exists(path);

    /// <summary>The files directly inside; none when the directory is missing.</summary>
    public static string[]? GetFiles(string path) => directoryController.GetFiles(path);

    /// <summary>
    /// Null means that the back-end cannot list directories, as with WebDirectoryController; check
    /// before looping.
    /// </summary>
    public static string[]? GetDirectories(string path) => directoryController.GetDirectories(path);

    public static string GetParent(string path) => directoryController.GetParent(path);

    public static void DeleteDirectory(string path) => directoryController.DeleteDirectory(path);
}
