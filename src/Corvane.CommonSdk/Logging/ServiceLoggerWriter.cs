using Corvane.CommonSdk.Context;
using Corvane.CommonSdk.Http;

namespace Corvane.CommonSdk.Logging;

/// <summary>Sends log records to the log service in batches. Entries reach the disk only when the app is paused.</summary>
public sealed partial class ServiceLoggerWriter : ILogWriter, IDisposable
{
    public const string InternalLogCategoryPrefix = "Corvane.ServiceLoggerWriter";

    /// <summary>Tags this system's own lines in the engine's log, so that they are not captured a second time.</summary>
    public const string LogTag = "ServiceLoggerWriter";

    private const string InFlightFile = ".inflight";

    private static readonly Logger s_log = LoggerManager.GetLogger<ServiceLoggerWriter>();

    private readonly Uri m_endpoint;
    private readonly IExecutor m_executor;
    private readonly ICommonContext m_context;
    private readonly IBackOff m_retryBackoff;
    private readonly int m_httpTimeout;
    private readonly int m_minLatency;
    private readonly int m_maxLatency;
    private readonly string? m_cacheDir;
    private readonly LogLevel m_minLogLevel;
    private readonly ITypedHttpService m_httpService;
    private readonly MemoryCache<string, QueueEntry> m_cache;
    private IFuture? m_maxFuture;
    private IFuture? m_minFuture;
    private bool m_persistenceEnabled;
    private string? m_currentDir;
    private readonly ReentranceProtect m_protect = new();
    private int m_logsPruned;

    /// <summary>No timer runs while a batch is under way; entries that come meanwhile wait for the next one after it,
    /// unless a send was asked for during the flight.</summary>
    private bool m_inflight;
    private bool m_reflight;

    private readonly ICommonAppBehavior m_appBehavior;
    private readonly Host m_host = Host.Current;
    private readonly List<IFuture> m_attempts = [];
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
    {
        (m_endpoint, m_executor, m_context, m_appBehavior, m_retryBackoff) = (
            endpoint,
            executor,
            context,
            appBehavior,
            retryBackoff
        );
        (m_httpTimeout, m_minLatency, m_maxLatency, m_cacheDir, m_minLogLevel) = (
            httpTimeout,
            minLatency,
            maxLatency,
            cacheDir,
            minLogLevel
        );
        m_httpService = new JsonHttpService(httpService);
        m_cache = new(executor) { MaxSize = maxQueueSize, PruneEvery = maxQueueSize / 4 };
        m_cache.OnKeysDeleted += CacheKeyDelete;
        appBehavior.OnPause += Persist;
        m_persistenceEnabled = cacheDir is not null;
        LoadCache();
        if (engineLogging)
            EnableEngineLogging();
    }

    public Action Write(LogInfo info) => () => EnqueueEntry(info);

    public void Dispose()
    {
        m_disposed = true;
        m_host.Logged -= CaptureEngineLog;
        m_appBehavior.OnPause -= Persist;
        CancelTimers();
        m_cache.Dispose();
        // The pump may be gone, and then no time-out would ever end these attempts and their muting.
        foreach (var attempt in m_attempts.ToArray())
            attempt.Cancel();
    }

    private void EnableEngineLogging() => m_host.Logged += CaptureEngineLog;

    private void CaptureEngineLog(LogEntry entry)
    {
        if (entry.Message.StartsWith($"{LogTag}:", StringComparison.Ordinal))
            return;
        var level = entry.Level switch
        {
            Plinkset.Engine.LogLevel.Error => LogLevel.Error,
            Plinkset.Engine.LogLevel.Warning => LogLevel.Warn,
            Plinkset.Engine.LogLevel.Info => LogLevel.Info,
            _ => LogLevel.None,
        };
        EnqueueEntry(new LogInfo(level, "Engine", () => entry.Message), fromEngine: true, entry.StackTrace);
    }

    /// <param name="fromEngine">The engine's lines have no caller, only the engine's trace.</param>
    private void EnqueueEntry(LogInfo info, bool fromEngine = false, string? engineTrace = null)
    {
        if (m_disposed || info.Level < m_minLogLevel)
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
            if (m_cache.TryGetValue(entry.Key, out var first))
                entry = first with
                {
                    Count = first.Count + 1,
                    Level = first.Level > entry.Level ? first.Level : entry.Level,
                };
            m_cache.Put(entry.Key, entry);
            ResetTimers();
        });
    }

    private void Persist()
    {
        foreach (var entry in m_cache.Values)
            PersistLogEntry(entry);
    }

    private void ResetTimers()
    {
        if (m_disposed || m_inflight)
            return;
        m_minFuture?.Cancel();
        m_minFuture = m_executor.Execute(m_minLatency, CheckSend);
        m_maxFuture ??= m_executor.Execute(m_maxLatency, CheckSend);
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
            m_retryBackoff.Reset();
            List<QueueEntry> list = [.. m_cache.Values];
            DoSendRequest(list, m_persistenceEnabled ? m_currentDir : null);
            // The batch now lives in its list and its folder only.
            CreateCache();
        });
}
