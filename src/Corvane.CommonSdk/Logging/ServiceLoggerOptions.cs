namespace Corvane.CommonSdk.Logging;

/// <param name="Endpoint">The base address of the log service.</param>
public sealed record ServiceLoggerOptions(Uri Endpoint, IBackOff RetryBackoff)
{
    public required TimeSpan HttpTimeout { get; init; }

    /// <summary>The quiet time after the last entry, after which a batch leaves.</summary>
    public required TimeSpan MinLatency { get; init; }

    /// <summary>The longest wait after the first entry.</summary>
    public required TimeSpan MaxLatency { get; init; }

    public required int MaxQueueSize { get; init; }

    /// <summary>Null keeps nothing across a restart.</summary>
    public string? CacheDir { get; init; }

    public LogLevel MinLogLevel { get; init; } = LogLevel.Info;

    /// <summary>Whether the host's own log is sent too.</summary>
    public bool EngineLogging { get; init; }
}
