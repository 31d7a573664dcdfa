namespace Corvane.AnalyticsSdk.Store;

/// <summary>Keeps each batch in a file until it is delivered. A failing disk is logged and never reaches the caller.</summary>
public sealed class FileSystemPersister : IAnalyticsStorePersister
{
    private const char ByteOrderMark = '\uFEFF';

    private static readonly Logger s_logger = LoggerManager.GetLogger<FileSystemPersister>();

    private readonly long m_maxStorage;
    private readonly AnalyticsStatus m_status;
    private readonly string m_seedFile;
    private readonly string m_messageDir;
    private readonly string m_boxesDir;

    // Of this run's files only.
    private long m_totalBytes;

    public FileSystemPersister(string root, long maxStorage, AnalyticsStatus analyticsStatus)
    {
        Migrate(root);
        m_maxStorage = maxStorage;
        m_status = analyticsStatus;
        m_seedFile = Path.Combine(root, "geoDistanceEmbedderSeed");
        m_messageDir = Path.Combine(root, "messages");
        m_boxesDir = Path.Combine(root, "boxes");
        CreateFolders();
        m_status.AddHandler(OnStorageChanged, [AnalyticsStatusType.Storage]);
    }

    public string? GeoDistanceEmbedderSeed
    {
        get =>
            Read(
                () => Disk.Exists(m_seedFile) ? Disk.ReadText(m_seedFile) : null,
                $"There was a problem reading the file {m_seedFile}"
            );
        set =>
            Try(
                () => Disk.WriteText(m_seedFile, ByteOrderMark + value),
                $"There was a problem writing the file {m_seedFile}. With content ({value})"
            );
    }

    public IReadOnlyCollection<AvroMessageBox> MessageBoxes =>
        [.. (ReadFromBinaryFolder() ?? []).Select(ReadMessageBox).OfType<AvroMessageBox>()];

    public void PutMessageBox(AvroMessageBox box)
    {
        var hasRoom = m_totalBytes < m_maxStorage;
        m_status.Storage = hasRoom ? AnalyticsStatusStorage.Available : AnalyticsStatusStorage.Full;
        if (!hasRoom || !WriteToBinaryFile(PathOf(box), box.AvroBytes, isRetry: false))
            return;
        box.Persisted = true;
        m_totalBytes += box.AvroBytes.Length;
    }

    public void DeleteMessageBox(AvroMessageBox box)
    {
        if (!box.Persisted)
            return;
        DeleteFile(PathOf(box));
        box.Persisted = false;
        m_totalBytes = Math.Max(0, m_totalBytes - box.AvroBytes.Length);
    }

    /// <summary>Takes over the folder of older builds, or deletes it when this build has one already.</summary>
    private static void Migrate(string root)
    {
        var old = Path.Combine(Host.Current.Folders.Data, "analytics-events");
        if (!Disk.FolderExists(old) || old == root)
            return;

        CreateFolderIfNotExists(Path.GetDirectoryName(root)!);
        if (Disk.FolderExists(root) || !Try(() => Directory.Move(old, root), $"There was a problem moving {old}"))
            Try(() => Disk.DeleteFolder(old), $"There was a problem deleting {old}");
    }

    private static void CreateFolderIfNotExists(string path) =>
        Try(() => Disk.CreateFolder(path), $"An error occurred creating directory {path}", LogLevel.Error);

    private void CreateFolders()
    {
        CreateFolderIfNotExists(m_messageDir);
        CreateFolderIfNotExists(m_boxesDir);
    }

    // The system may delete the folders under a running game; each of these makes them again.
    private bool RestoreFolders(string path, string problem)
    {
        if (Disk.FolderExists(Path.GetDirectoryName(path)!))
            return false;
        s_logger.Warn(problem);
        CreateFolders();
        return true;
    }

    private string[]? ReadFromBinaryFolder()
    {
        if (RestoreFolders(Path.Combine(m_boxesDir, "."), $"There was a problem reading from file {m_boxesDir}"))
            return null;
        return Read(() => Disk.List(m_boxesDir), $"There was a problem reading from file {m_boxesDir}");
    }

    private byte[]? ReadFromBinaryFile(string path) =>
        RestoreFolders(path, $"There was a problem reading from file {path}") ? null : Disk.ReadBytes(path);

    private AvroMessageBox? ReadMessageBox(string path)
    {
        try
        {
            return ReadFromBinaryFile(path) is { } bytes
                ? new(Path.GetFileName(path), bytes) { Persisted = true }
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            s_logger.Warn(error, $"There was a problem reading file {path}");
            DeleteFile(path);
            return null;
        }
    }

    private bool WriteToBinaryFile(string path, byte[] bytes, bool isRetry)
    {
        if (!Disk.FolderExists(m_boxesDir))
        {
            s_logger.Warn(
                isRetry
                    ? $"There was a problem writing to file {path}"
                    : $"There was a problem writing to file {path}, retrying..."
            );
            if (isRetry)
                return false;
            CreateFolders();
            return WriteToBinaryFile(path, bytes, isRetry: true);
        }
        return Try(() => Disk.WriteBytes(path, bytes), $"Caught Exception writing to {path}");
    }

    private void DeleteFile(string path)
    {
        if (!RestoreFolders(path, $"There was a problem deleting file {path}"))
            Try(() => Disk.Delete(path), $"There was a problem deleting file {path}");
    }

    private static void OnStorageChanged(AnalyticsStatus status) =>
        s_logger.Warn(
            status.Storage is AnalyticsStatusStorage.Full
                ? "Exceeded max local storage for MessageBoxes. Some event data may be lost."
                : "Storage use has dropped back below max."
        );

    private static T? Read<T>(Func<T?> read, string problem)
        where T : class
    {
        T? result = null;
        Try(() => result = read(), problem);
        return result;
    }

    private static bool Try(System.Action operation, string problem, LogLevel level = LogLevel.Warn)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            s_logger.Log(level, error, problem);
            return false;
        }
    }

    private string PathOf(AvroMessageBox box) => Path.Combine(m_boxesDir, box.Id);
}
