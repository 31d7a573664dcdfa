namespace Corvane.CommonSdk.Logging;

/// <summary>The remote log on disk: a folder a batch, a file an entry, and a marker in each batch that has left.</summary>
/// <param name="cacheDir">Null stores nothing.</param>
internal sealed class LogBatchStore(string? cacheDir)
{
    private const string InFlightFile = ".inflight";

    private static readonly Logger s_log = LoggerManager.GetLogger<ServiceLoggerWriter>();

    /// <summary>The files of the open batch, by the key of their entry.</summary>
    private readonly Dictionary<string, string> m_files = [];
    private string? m_cacheDir = cacheDir;
    private string? m_currentDir;

    /// <summary>Reads what an earlier run left: the batches that were under way, and the entries of the open one.</summary>
    public (List<LogBatch> InFlight, List<QueueEntry> Open) LoadCache()
    {
        List<LogBatch> inFlight = [];
        List<QueueEntry> open = [];
        foreach (var folder in m_cacheDir is null ? [] : Disk.ListFolders(m_cacheDir))
        {
            var entries = Disk.List(folder)
                .Where(file => Path.GetFileName(file) != InFlightFile)
                .Select(Read)
                .OfType<QueueEntry>()
                .ToList();
            // Only one batch can be open; any other leaves as it is.
            if (m_currentDir is not null || Disk.Exists(Path.Combine(folder, InFlightFile)))
            {
                inFlight.Add(new LogBatch(entries, folder));
                continue;
            }
            (m_currentDir, open) = (folder, entries);
            foreach (var entry in open)
                m_files[entry.Key] = Path.Combine(folder, $"{entry.Id}");
        }
        return (inFlight, open);
    }

    /// <summary>An entry is written once; a count that grows later stays in memory.</summary>
    public void PersistLogEntry(QueueEntry entry)
    {
        if (m_files.ContainsKey(entry.Key) || OpenFolder() is not { } folder)
            return;
        try
        {
            var file = Path.Combine(folder, $"{entry.Id}");
            Disk.WriteText(file, entry.ToJson());
            m_files[entry.Key] = file;
        }
        catch (Exception exception)
        {
            s_log.Error(exception, $"Could not write cache entry {exception.Message}");
        }
    }

    public void CacheKeyDelete(string key)
    {
        try
        {
            if (m_files.Remove(key, out var file))
                Disk.Delete(file);
        }
        catch (Exception exception)
        {
            m_cacheDir = null;
            s_log.Error(exception, $"Could not delete cache entry {exception.Message}");
        }
    }

    /// <summary>Ends the open batch; later entries go to a new folder.</summary>
    public LogBatch Close(IEnumerable<QueueEntry> entries)
    {
        var batch = new LogBatch([.. entries], m_currentDir);
        m_currentDir = null;
        m_files.Clear();
        OpenFolder();
        return batch;
    }

    /// <summary>Stamped again at each attempt. A batch that cannot be marked is sent all the same.</summary>
    public static void MarkInFlight(LogBatch batch)
    {
        if (batch.Folder is not null)
            Path.Combine(batch.Folder, InFlightFile).TouchFile();
    }

    public static void Delete(LogBatch batch)
    {
        try
        {
            if (batch.Folder is not null)
                Disk.DeleteFolder(batch.Folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // At worst the next start sends the batch again.
        }
    }

    private static QueueEntry? Read(string file)
    {
        try
        {
            return Disk.ReadText(file).FromJson<QueueEntry>() is { Id: not null } entry
                ? entry
                : throw new InvalidDataException("The entry has no id.");
        }
        catch (Exception exception)
        {
            s_log.Error(exception, $"Failed loading log entry from storage: {exception.Message}");
            return null;
        }
    }

    /// <summary>The open batch's folder, made when there is none.</summary>
    public string? OpenFolder()
    {
        if (m_cacheDir is null)
            return null;
        var folder = m_currentDir ?? Path.Combine(m_cacheDir, Guid.NewGuid().ToString());
        try
        {
            Disk.CreateFolder(folder);
            return m_currentDir = folder;
        }
        catch (Exception exception)
        {
            m_cacheDir = null;
            s_log.Error(exception, $"Could not create cache directory {folder}, logging persistence disabled!");
            return null;
        }
    }
}
