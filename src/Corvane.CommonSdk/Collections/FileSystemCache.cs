using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Collections;

/// <summary>A cache with one file an entry, named by the key's hash. A disk error is logged and counts as a miss.</summary>
public sealed partial class FileSystemCache<TKey, TValue>(
    string cacheRoot,
    ICachePersister<TKey, TValue> persister,
    IExecutor? executor
) : PruningCache<TKey, TValue>(executor)
{
    private static readonly Logger s_log = LoggerManager.GetLogger<FileSystemCache<TKey, TValue>>();

    private readonly RecencyList<string, Entry> m_entries = new();
    private long m_totalSize;

    public FileSystemCache(
        string cacheRoot,
        ICacheSerializer<TKey> keySerializer,
        ICacheSerializer<TValue> valueSerializer,
        IExecutor? executor
    )
        : this(cacheRoot, new DefaultCachePersister<TKey, TValue>(keySerializer, valueSerializer), executor) { }

    /// <summary>Null when the folder could not be made; the cache then holds nothing.</summary>
    public string? CacheRoot { get; } = CreateRoot(cacheRoot);

    /// <summary>Whether a read makes an entry young again.</summary>
    public bool UseLastAccessTime { get; set; }

    public override int MaxSize
    {
        get;
        set => SetLimit(out field, value);
    }
    public override long MaxBytes
    {
        get;
        set => SetLimit(out field, value);
    }
    public long MaxStorageBytes
    {
        get => MaxBytes;
        set => MaxBytes = value;
    }
    public override TimeSpan? MaxAge
    {
        get;
        set => SetLimit(out field, value);
    }

    public override void Put(TKey key, TValue value)
    {
        try
        {
            if (!Open())
                return;
            var hash = HashKey(key);
            var file = Path.Combine(CacheRoot, hash[..2], hash);
            Disk.CreateFolder(Path.GetDirectoryName(file)!);
            var length = persister.Write(file, value);
            // After a restart the file's time is the entry's, so it has to come from the same clock.
            file.TouchFile();
            s_log.Debug(() => $"Cache Put for key '{key}', file {file}");
            Index(new Entry(hash, file, Clock.UtcNow, length));
        }
        catch (Exception exception)
        {
            s_log.Warn(
                exception,
                $"An error occurred writing a cache entry for key '{key}' to the file system: {exception.Message}"
            );
            Invalidate(key);
        }
    }

    public override TValue? Get(TKey key) => TryGetValue(key, out var value) ? value : default;

    /// <summary>True only with a value, unlike the base's, which would report an entry that has gone. Its lines are
    /// those of <see cref="Get"/>, so that a log level set for that operation reaches them.</summary>
    public override bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        value = default;
        // A cache without a folder has nothing to miss, so it says nothing either.
        if (CacheRoot is null)
            return false;
        try
        {
            if (Find(key) is { } entry && !entry.Expired(MaxAge) && Disk.Exists(entry.Name))
            {
                s_log.Debug(() => $"Cache hit for key '{key}', file {entry.Name}", nameof(Get));
                value = persister.Read(entry.Name, UseLastAccessTime);
                if (UseLastAccessTime)
                    Index(entry with { Time = Clock.UtcNow });
                return true;
            }
        }
        catch (Exception exception)
        {
            s_log.Warn(
                exception,
                $"An error occurred reading a cache entry for key '{key}' to the file system: {exception.Message}",
                nameof(Get)
            );
            Invalidate(key);
            return false;
        }

        Invalidate(key);
        s_log.Debug(() => $"Cache miss for key '{key}'", nameof(Get));
        return false;
    }

    /// <summary>Asks the index only, so an entry that has expired or lost its file still counts.</summary>
    public override bool ContainsKey(TKey key) => Find(key) is not null;

    public override int Count() => Open() ? m_entries.Count : 0;

    public override void Invalidate(TKey key)
    {
        try
        {
            if (Find(key) is not { } entry)
                return;
            s_log.Debug(() => $"Cache invalidate for key '{key}', file {entry.Name}");
            Remove(entry);
        }
        catch (Exception exception)
        {
            s_log.Warn(
                exception,
                $"An error occurred invalidating a cache entry with key {key} from the file system: {exception.Message}"
            );
        }
    }

    public override void InvalidateAll()
    {
        try
        {
            if (!Open())
                return;
            s_log.Debug("Cache Invalidate All");
            m_entries.Clear();
            m_totalSize = 0;
            Disk.DeleteFolder(CacheRoot);
            Disk.CreateFolder(CacheRoot);
        }
        catch (Exception exception)
        {
            s_log.Warn(
                exception,
                $"An error occurred invalidating all cache entries from the file system: {exception.Message}"
            );
        }
    }

    public override void Prune()
    {
        try
        {
            s_log.Debug(() => $"Cache pruning starting on path {CacheRoot} with {m_entries.Count} files.");
            var now = Clock.UtcNow;
            while (m_entries.Oldest is { } oldest && ReasonToEvict(oldest, now) is { } reason)
            {
                s_log.Debug(() => $"{reason()}, removing {oldest.Name}");
                Remove(oldest);
            }
            s_log.Debug(() => $"Cache pruning complete on path {CacheRoot} with {m_entries.Count} files.");
        }
        catch (Exception exception)
        {
            s_log.Warn(
                exception,
                $"An error occurred pruning cache entry values from the file system: {exception.Message}"
            );
        }
    }

    /// <summary>The limits in the order in which pruning applies them: once one holds, removing keeps it held.
    /// The reason is put into words only for a debug line.</summary>
    private Func<string>? ReasonToEvict(Entry oldest, DateTime now)
    {
        var (count, total) = (m_entries.Count, m_totalSize);
        if (MaxSize > 0 && count > MaxSize)
            return () => $"Cache over max entries ({count} > {MaxSize})";
        if (MaxBytes > 0 && total > MaxBytes)
            return () => $"Cache over max storage ({total} > {MaxBytes})";
        return oldest.Expired(MaxAge, now) ? () => $"Entry older than maxage {MaxAge}" : null;
    }

    private void SetLimit<T>(out T limit, T value)
    {
        limit = value;
        ResetPruneJob();
    }
}
