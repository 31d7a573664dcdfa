/*
 * Maps each namespace to one folder under the root path, named by the file-safe Base64 of the
 * namespace. Create, Exists and Delete derive that path anew through GenerateRootPath, so they
 * agree without shared state.
 */
namespace Corvane.CommonSdk.Collections;

public sealed class FileSystemStorageDictionaryFactory(string rootPath) : IStorageDictionaryFactory
{
    private static readonly Logger s_log = LoggerManager.GetLogger<FileSystemStorageDictionaryFactory>();

    /// <summary>Not the URL-safe alphabet: stored names keep their "+" and their padding.</summary>
    public static string FileSafeToBase64(byte[] bytes) => Convert.ToBase64String(bytes).Replace('/', '_');

    /// <summary>
    /// Undoes FileSafeToBase64: the byte 0xFF is "/w==" in Base64, is stored as "_w==", and gets
    /// its slash back here. Other malformed names throw FormatException, upon which LoadEntry
    /// deletes the file.
    /// </summary>
    public static byte[] FileSafeFromBase64(string name) => Convert.FromBase64String(name.Replace('_', '/'));

    public IStorageDictionary Create(string nspace) =>
        new FileSystemStorageDictionary(nspace, GenerateRootPath(nspace));

    public bool Exists(string nspace) => Disk.FolderExists(GenerateRootPath(nspace));

    /// <summary>
    /// A failure is logged and not thrown, so a caller who must know asks Exists afterwards.
    /// </summary>
    public void Delete(string nspace)
    {
        try
        {
            Disk.DeleteFolder(GenerateRootPath(nspace));
        }
        catch (Exception exception)
        {
            s_log.Error(exception, $"Could not delete FileStorageDictionary {nspace}: {exception.Message}");
        }
    }

    private string GenerateRootPath(string nspace) => Path.Combine(rootPath, FileSafeToBase64(nspace.ToBytes()));
}
