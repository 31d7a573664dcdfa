using Corvane.CommonSdk.Context;
using Corvane.CommonSdk.Http;

namespace Corvane.CommonSdk.Logging;

/// <summary>Sends log records to the log service in batches. Entries reach the disk only when the app is paused.</summary>
public sealed partial class ServiceLoggerWriter : ILogWriter, IDisposable
{
    private readonly ServiceLoggerOptions m_options;
    private readonly JsonHttpService m_httpService;
    private readonly IExecutor m_executor;
    private readonly ICommonContext m_context;
    private readonly ICommonAppBehavior m_appBehavior;
    private readonly MemoryCache<string, QueueEntry> m_queue;
    private readonly LogBatchStore m_store;
    private readonly ReentranceProtect m_protect = new();
    private readonly Host m_host = Host.Current;
    private IFuture? m_minFuture;
    private IFuture? m_maxFuture;
    private int m_logsPruned;
    private bool m_disposed;

    /// <param name="httpTimeout">Milliseconds, like the two latencies.</param>
    /// <param name="cacheDir">Null keeps nothing across a restart.</param>
    public ServiceLoggerWriter(
        Uri endpoint,
        IHttpService httpService,
        IExecutor executor,
        ICommonContext context,
        ICommonAppBehavior appBehavior,
        IBackOff retryBackoff,
        int httpTimeout,
        int minLatency,
        int maxLatency,
        int maxQueueSize,
        string? cacheDir,
        LogLevel minLogLevel,
        bool engineLogging
    )
        : this(
            new ServiceLoggerOptions(endpoint, retryBackoff)
            {
                HttpTimeout = TimeSpan.FromMilliseconds(httpTimeout),
                MinLatency = TimeSpan.FromMilliseconds(minLatency),
                MaxLatency = TimeSpan.FromMilliseconds(maxLatency),
                MaxQueueSize = maxQueueSize,
                CacheDir = cacheDir,
                MinLogLevel = minLogLevel,
                EngineLogging = engineLogging,
            },
            httpService,
            executor,
            context,
            appBehavior
        ) { }

    public ServiceLoggerWriter(
        ServiceLoggerOptions options,
        IHttpService httpService,
        IExecutor executor,
        ICommonContext context,
        ICommonAppBehavior appBehavior
    )
    {
        (m_options, m_executor, m_context, m_appBehavior) = (options, executor, context, appBehavior);
        m_httpService = new JsonHttpService(httpService);
        m_store = new LogBatchStore(options.CacheDir);
        m_queue = new(executor) { MaxSize = options.MaxQueueSize, PruneEvery = options.MaxQueueSize / 4 };
        m_queue.OnKeysDeleted += OnPruned;
        appBehavior.OnPause += Persist;

        var (inFlight, open) = m_store.LoadCache();
        open.ForEach(entry => m_queue.Put(entry.Key, entry));
        inFlight.ForEach(Send);
        // While those batches are under way, the loaded entries wait for the next one that arrives.
        ResetTimers();
        m_store.OpenFolder();
        if (options.EngineLogging)
            m_host.Logged += CaptureEngineLog;
    }

    public Action Write(LogInfo info) => () => EnqueueEntry(info);

    public void Dispose()
    {
        m_disposed = true;
        m_host.Logged -= CaptureEngineLog;
        m_appBehavior.OnPause -= Persist;
        CancelTimers();
        m_queue.Dispose();
        // The pump may be gone, and then no time-out would ever end these attempts and their muting.
        foreach (var attempt in m_attempts.ToArray())
            attempt.Cancel();
    }

    private void CaptureEngineLog(LogEntry entry)
    {
        if (entry.Message.StartsWith($"{LogTag}:", StringComparison.Ordinal))
            return;
        var level = entry.Level switch
        {
            Plinkset.Engine.LogLevel.Error => LogLevel.Error,
            Plinkset.Engine.LogLevel.Warning => LogLevel.Warn,
            _ => LogLevel.Info,
        };
        EnqueueEntry(new LogInfo(level, "Engine", () => entry.Message), fromEngine: true, entry.StackTrace);
    }

    /// <param name="fromEngine">The engine's lines have no caller, only the engine's trace.</param>
    private void EnqueueEntry(LogInfo info, bool fromEngine = false, string? engineTrace = null)
    {
        if (m_disposed || info.Level < m_options.MinLogLevel)
            return;
        if (!m_host.IsMainThread)
        {
            m_host.Post(() => EnqueueEntry(info, fromEngine, engineTrace));
            return;
        }

        m_protect.Execute(() =>
        {
            var entry = QueueEntry.Of(info);
            if (fromEngine)
                entry = entry with { Method = null, Path = null, StackTrack = engineTrace };
            if (m_queue.Get(entry.Key) is { } first)
                entry = first with
                {
                    Count = first.Count + 1,
                    Level = first.Level > entry.Level ? first.Level : entry.Level,
                };
            m_queue.Put(entry.Key, entry);
            ResetTimers();
        });
    }

    private void Persist()
    {
        foreach (var entry in m_queue.Values)
            m_store.PersistLogEntry(entry);
    }

    private void OnPruned(IReadOnlyCollection<string> keys)
    {
        m_logsPruned++;
        foreach (var key in keys)
            m_store.CacheKeyDelete(key);
    }

    private void ResetTimers()
    {
        if (m_disposed || m_inflight || m_queue.Values.Count == 0)
            return;
        m_minFuture?.Cancel();
        m_minFuture = m_executor.Execute(m_options.MinLatency.WholeMillis(), CheckSend);
        m_maxFuture ??= m_executor.Execute(m_options.MaxLatency.WholeMillis(), CheckSend);
    }

    private void CancelTimers()
    {
        m_minFuture?.Cancel();
        m_maxFuture?.Cancel();
        m_minFuture = m_maxFuture = null;
    }

    private void CheckSend() =>
        m_protect.Execute(() =>
        {
            CancelTimers();
            if (m_inflight)
            {
                m_reflight = true;
                return;
            }
            m_options.RetryBackoff.Reset();
            var batch = m_store.Close(m_queue.Values);
            // Leaving with a batch is not being dropped.
            m_queue.OnKeysDeleted -= OnPruned;
            m_queue.InvalidateAll();
            m_queue.OnKeysDeleted += OnPruned;
            Send(batch);
        });
}
