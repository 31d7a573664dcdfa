namespace Corvane.CommonSdk.Logging;

/// <summary>The remote log on disk: a folder a batch, a file an entry, and a marker in each batch that has left.</summary>
public sealed partial class ServiceLoggerWriter
{
    /// <summary>The files of the open batch, by the key of their entry: a prune names only keys.</summary>
    private readonly Dictionary<string, string> m_files = [];

    /// <summary>Opens a new batch. Emptying the queue for it is neither a drop nor a change on disk.</summary>
    private void CreateCache()
    {
        m_cache.OnKeysDeleted -= CacheKeyDelete;
        try
        {
            m_cache.InvalidateAll();
            m_files.Clear();
            m_currentDir = null;
            // Once persistence is off no folder is made, since nothing would ever remove it.
            if (m_cacheDir is null || !m_persistenceEnabled)
            {
                m_persistenceEnabled = false;
                return;
            }
            var folder = Path.Combine(m_cacheDir, Guid.NewGuid().ToString());
            try
            {
                Disk.CreateFolder(folder);
                m_currentDir = folder;
            }
            catch (Exception exception)
            {
                m_persistenceEnabled = false;
                s_log.Error(exception, $"Could not create cache directory {folder}, logging persistence disabled!");
            }
        }
        finally
        {
            m_cache.OnKeysDeleted += CacheKeyDelete;
        }
    }

    /// <summary>An entry is written once per folder; a count that grows later stays in memory.</summary>
    private void PersistLogEntry(QueueEntry entry)
    {
        if (!m_persistenceEnabled || m_currentDir is not { } folder || m_files.ContainsKey(entry.Key))
            return;
        try
        {
            var file = Path.Combine(folder, $"{entry.Id}");
            if (!Disk.Exists(file))
                Disk.WriteText(file, entry.ToJson());
            m_files[entry.Key] = file;
        }
        catch (Exception exception)
        {
            s_log.Error(exception, $"Could not write cache entry {exception.Message}");
        }
    }

    private void CacheKeyDelete(IReadOnlyCollection<string> keys)
    {
        m_logsPruned++;
        if (!m_persistenceEnabled)
            return;
        try
        {
            foreach (var key in keys)
            {
                if (m_files.Remove(key, out var file))
                    Disk.Delete(file);
            }
        }
        catch (Exception exception)
        {
            m_persistenceEnabled = false;
            s_log.Error(exception, $"Could not delete cache entry {exception.Message}");
        }
    }

    /// <summary>Sends again the batches that an earlier run left under way, and reopens its open batch. Only one
    /// batch can be open: a second open folder leaves as a batch, or its entries would be read at every start.</summary>
    private void LoadCache()
    {
        if (!m_persistenceEnabled || m_cacheDir is null)
        {
            CreateCache();
            return;
        }
        // Sent once every folder is read: a flight mutes this library's log, and a failed read must still be told.
        List<(List<QueueEntry> List, string Folder)> inFlight = [];
        foreach (var folder in Disk.ListFolders(m_cacheDir))
        {
            List<QueueEntry> list =
            [
                .. Disk.List(folder)
                    .Where(file => Path.GetFileName(file) != InFlightFile)
                    .Select(ReadEntry)
                    .OfType<QueueEntry>(),
            ];
            if (m_currentDir is not null || Disk.Exists(Path.Combine(folder, InFlightFile)))
            {
                inFlight.Add((list, folder));
                continue;
            }
            m_currentDir = folder;
            foreach (var entry in list)
            {
                m_cache.Put(entry.Key, entry);
                m_files[entry.Key] = Path.Combine(folder, $"{entry.Id}");
            }
        }
        foreach (var (list, folder) in inFlight)
            DoSendRequest(list, folder);
        // While batches are under way, the loaded entries wait for the next one that arrives.
        if (m_cache.Values.Count > 0)
            ResetTimers();
        if (m_currentDir is null)
            CreateCache();
    }

    private static QueueEntry? ReadEntry(string file)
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

    private static void DeleteBatch(string? dir)
    {
        try
        {
            if (dir is not null)
                Disk.DeleteFolder(dir);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // At worst the next start sends the batch again.
        }
    }
}
