using System.Text;

namespace Corvane.CommonSdk.Collections;

/// <summary>One file a key. When the disk fails, the error is logged and the dictionary goes on in memory.</summary>
public sealed class FileSystemStorageDictionary : AbstractStorageDictionary
{
    private const string VersionFile = ".b64url";

    private static readonly Logger s_log = LoggerManager.GetLogger<FileSystemStorageDictionary>();

    private readonly string m_rootPath;
    private bool m_converted;

    public FileSystemStorageDictionary(string nspace, string rootPath)
        : base(nspace)
    {
        m_rootPath = rootPath;
        Try(() => Disk.CreateFolder(rootPath));
    }

    protected override void LoadFromStorage(IDictionary<string, string> me)
    {
        ConvertB64();
        try
        {
            foreach (var file in Disk.List(m_rootPath).Where(file => Path.GetFileName(file) != VersionFile))
                LoadEntry(file, me);
        }
        catch (Exception exception)
        {
            s_log.Error(exception, $"Unable to read directory {m_rootPath}");
        }
    }

    protected override void SaveToStorage(string key, string value) => Try(() => Disk.WriteText(FileOf(key), value));

    protected override void RemoveFromStorage(string key) => Try(() => Disk.Delete(FileOf(key)));

    private static void LoadEntry(string file, IDictionary<string, string> entries)
    {
        try
        {
            var key = FileSystemStorageDictionaryFactory.FileSafeFromBase64(Path.GetFileName(file));
            entries[Encoding.UTF8.GetString(key)] = Disk.ReadText(file);
        }
        catch (Exception exception)
        {
            s_log.Error(exception, $"Bad key in filesystem: {file}");
            Try(() => Disk.Delete(file));
        }
    }

    private static void Try(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception)
        {
            s_log.Error(exception, exception.Message);
        }
    }

    private string FileOf(string key) =>
        Path.Combine(m_rootPath, FileSystemStorageDictionaryFactory.FileSafeToBase64(key.ToBytes()));

    /// <summary>Older versions named the folder in plain Base64, where a slash nested it.</summary>
    private void ConvertB64()
    {
        if (m_converted)
            return;
        var marker = Path.Combine(m_rootPath, VersionFile);
        var legacyName = Convert.ToBase64String(Nspace.ToBytes());
        var legacyPath = Path.Join(Path.GetDirectoryName(m_rootPath), legacyName);
        try
        {
            if (!Disk.Exists(marker) && legacyName.Contains('/'))
            {
                foreach (var file in Disk.List(legacyPath))
                    Disk.Move(file, Path.Combine(m_rootPath, Path.GetFileName(file)));
            }
        }
        catch (Exception)
        {
            // What could not be moved is given up; the dictionary works without it.
        }
        try
        {
            marker.TouchFile();
        }
        catch (Exception)
        {
            // Without its marker the folder is looked at again at the next load, which finds nothing more to move.
        }
        m_converted = true;
    }
}
