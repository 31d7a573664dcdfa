/*
 * Serves directories from the real disk by handing each call to Disk; only GetParent works on the
 * path alone.
 */
namespace Plinkset.Game.Core.Files;

public sealed class FileSystemDirectoryController : BaseDirectoryController
{
    public override void CreateDirectory(string path) => Disk.CreateFolder(path);

    public override bool Exists(string path) => Disk.FolderExists(path);

    public override string[] GetFiles(string path) => Disk.List(path);

    public override string[] GetDirectories(string path) => Disk.ListFolders(path);

    /// <summary>
    /// The trailing separator goes first, so "/a/b/" gives "/a" and not "/a/b". A root has no
    /// parent and gives "".
    /// </summary>
    public override string GetParent(string path) =>
        Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path))) ?? "";

    public override void DeleteDirectory(string path) => Disk.DeleteFolder(path);
}
