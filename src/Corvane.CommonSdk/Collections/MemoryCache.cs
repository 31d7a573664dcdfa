using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Collections;

/// <summary>Loads the value of a key that the cache misses.</summary>
public delegate TValue ValueProvider<in TKey, out TValue>(TKey key);

/// <summary>A value's size in bytes.</summary>
public delegate long ValueSizer<in TValue>(TValue value);

/// <summary>Evicts in the order of writing; a read refreshes nothing, and finds an expired entry until a prune takes it.</summary>
public sealed class MemoryCache<TKey, TValue> : PruningCache<TKey, TValue>, IEnumerable<CacheEntry<TKey, TValue>>
    where TKey : notnull
{
    private static readonly Logger s_log = LoggerManager.GetLogger<MemoryCache<TKey, TValue>>();

    private readonly RecencyList<TKey, CacheEntry<TKey, TValue>> m_entries = new();
    private readonly ITimeFunctions m_timeFunctions;
    private long m_currentMemory;
    private int m_pruneCount;

    public MemoryCache(IExecutor? executor, ITimeFunctions? timeFunctions = null)
        : base(executor)
    {
        m_timeFunctions = timeFunctions ?? TimeFunctions.Instance;
        StartPruneJob();
    }

    public event Action<IReadOnlyCollection<TKey>>? OnKeysDeleted;

    public override int MaxSize { get; set; }

    /// <summary>Counts only with a <see cref="ValueSizer"/>.</summary>
    public override long MaxBytes { get; set; }

    [Obsolete("Use MaxBytes property instead")]
    public long MaxMemoryBytes
    {
        get => MaxBytes;
        set => MaxBytes = value;
    }

    public override TimeSpan? MaxAge { get; set; }

    /// <summary>How many operations pass between prunes.</summary>
    public int PruneEvery { get; set; } = 50;

    /// <summary>Fills the misses of <see cref="Get"/>.</summary>
    public ValueProvider<TKey, TValue>? ValueProvider { get; set; }

    public ValueSizer<TValue>? ValueSizer { get; init; }

    /// <summary>A copy, oldest first.</summary>
    public IList<TValue> Values => [.. m_entries.Items.Select(entry => entry.Value)];

    public override void Put(TKey key, TValue value)
    {
        Remove(key);
        var expiration = m_timeFunctions.CurrentTimeMillis + MaxAge?.WholeMillis() ?? long.MaxValue;
        m_entries.AddNewest(
            key,
            new()
            {
                Key = key,
                Value = value,
                Expiration = expiration,
            }
        );
        m_currentMemory += ValueSizer?.Invoke(value) ?? 0;
        CountOperation();
    }

    /// <summary>A read neither refreshes the entry nor checks its expiry.</summary>
    public override TValue? Get(TKey key)
    {
        if (Find(key) is { } entry)
            return entry.Value;
        if (ValueProvider is null)
            return default;
        var value = ValueProvider(key);
        Put(key, value);
        return value;
    }

    // One lookup: asking for presence and then the value counts two prune requests, and the second could take the
    // entry that the first found, answering a hit without its value.
    public override bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var entry = Find(key);
        value = entry is null ? default : entry.Value;
        return entry is not null;
    }

    public override bool ContainsKey(TKey key) => Find(key) is not null;

    public override int Count()
    {
        CountOperation();
        return m_entries.Count;
    }

    public override void Invalidate(TKey key)
    {
        if (Remove(key))
            OnKeysDeleted?.Invoke([key]);
    }

    public override void InvalidateAll()
    {
        List<TKey> keys = [.. m_entries.Items.Select(entry => entry.Key)];
        m_entries.Clear();
        m_currentMemory = 0;
        OnKeysDeleted?.Invoke(keys);
    }

    public override void Prune() => Prune(manual: false);

    /// <param name="manual">Counts one request, and prunes only at every <see cref="PruneEvery"/>-th.</param>
    public void Prune(bool manual)
    {
        if (manual)
        {
            if (++m_pruneCount < PruneEvery)
                return;
            ResetPruneJob();
        }
        m_pruneCount = 0;
        s_log.Debug(() => $"Cache prune starting with {m_entries.Count} elements.");
        var now = m_timeFunctions.CurrentTimeMillis;
        List<TKey> removed = [];
        while (m_entries.Oldest is { } oldest && oldest.Expiration < now)
            Evict(oldest, removed);
        while (MaxSize > 0 && m_entries.Count > MaxSize)
            Evict(m_entries.Oldest!, removed);
        while (MaxBytes > 0 && m_currentMemory > MaxBytes && m_entries.Oldest is { } oldest)
            Evict(oldest, removed);
        if (removed.Count > 0)
            OnKeysDeleted?.Invoke(removed);
        s_log.Debug(() => $"Cache prune completed with {m_entries.Count} elements.");
    }

    public IEnumerator<CacheEntry<TKey, TValue>> GetEnumerator()
    {
        CountOperation();
        return m_entries.Items.GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void CountOperation() => Prune(manual: true);

    /// <summary>Only a cache whose entries expire prunes on reads.</summary>
    private CacheEntry<TKey, TValue>? Find(TKey key)
    {
        if (MaxAge is not null)
            CountOperation();
        return m_entries.Find(key);
    }

    private void Evict(CacheEntry<TKey, TValue> oldest, List<TKey> removed)
    {
        Remove(oldest.Key);
        removed.Add(oldest.Key);
    }

    private bool Remove(TKey key)
    {
        if (!m_entries.Remove(key, out var entry))
            return false;
        m_currentMemory -= ValueSizer?.Invoke(entry.Value) ?? 0;
        return true;
    }
}
