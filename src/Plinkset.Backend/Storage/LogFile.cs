namespace Plinkset.Backend.Storage;

/// <summary>The write-ahead log, held open to be synced to disk.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    private FileStream? m_stream;

    /// <summary>Syncs what was written to the log; null when that worked, else why not.</summary>
    public Exception? Sync()
    {
        try
        {
            // SQLite keeps its locks on the index, not on the log, so a handle of our own disturbs none of them.
            m_stream ??= new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            m_stream.Flush(flushToDisk: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            m_stream?.Dispose();
            m_stream = null;
            return e;
        }
    }

    public void Dispose() => m_stream?.Dispose();
}
