namespace Corvane.CommonSdk.Logging;

/// <summary>One log record. A message given as a function is made only when a writer reads it.</summary>
public readonly record struct LogInfo(LogLevel Level, string Category, Func<string> Message)
{
    public Guid Id { get; init; } = Guid.NewGuid();

    /// <summary>Milliseconds since the Unix epoch.</summary>
    public long Timestamp { get; init; } = TimeFunctions.Instance.CurrentTimeMillis;

    public string? LogContext { get; init; }
    public Exception? Exception { get; init; }
    public string? MethodName { get; init; }
    public int LineNumber { get; init; }
    public string? Path { get; init; }
    public string MessageText => Message();

    public override string ToString() =>
        new
        {
            Id,
            Timestamp,
            Level,
            Category,
            MessageText,
            LogContext,
            Exception = Exception?.ToString(),
            MethodName,
            LineNumber,
            Path,
        }.ToJson();
}
