namespace Corvane.CommonSdk.Logging;

/// <summary>One log record. Its message is a text or a function, never both; a function is called only when a writer
/// reads the message.</summary>
public readonly record struct LogInfo
{
    private readonly Func<string>? m_message;

    public LogInfo(
        LogLevel level,
        string category,
        string? messageText,
        Exception? exception = null,
        string? methodName = null,
        string? path = null,
        int lineNumber = 0,
        long? timestamp = null
    )
        : this(level, category, null, messageText, null, exception, methodName, path, lineNumber, timestamp) { }

    public LogInfo(
        LogLevel level,
        string category,
        string? messageText,
        string? logContext,
        Exception? exception = null,
        string? methodName = null,
        string? path = null,
        int lineNumber = 0,
        long? timestamp = null
    )
        : this(level, category, null, messageText, logContext, exception, methodName, path, lineNumber, timestamp) { }

    public LogInfo(
        LogLevel level,
        string category,
        Func<string>? message,
        Exception? exception = null,
        string? methodName = null,
        string? path = null,
        int lineNumber = 0,
        long? timestamp = null
    )
        : this(level, category, message, null, null, exception, methodName, path, lineNumber, timestamp) { }

    public LogInfo(
        LogLevel level,
        string category,
        Func<string>? message,
        string? logContext,
        Exception? exception = null,
        string? methodName = null,
        string? path = null,
        int lineNumber = 0,
        long? timestamp = null
    )
        : this(level, category, message, null, logContext, exception, methodName, path, lineNumber, timestamp) { }

    private LogInfo(
        LogLevel level,
        string category,
        Func<string>? message,
        string? messageText,
        string? logContext,
        Exception? exception,
        string? methodName,
        string? path,
        int lineNumber,
        long? timestamp
    )
    {
        m_message = message;
        Timestamp = timestamp ?? TimeFunctions.Instance.CurrentTimeMillis;
        Level = level;
        Category = category;
        MessageText = messageText;
        LogContext = logContext;
        Exception = exception;
        MethodName = methodName ?? "";
        LineNumber = lineNumber;
        Path = path ?? "";
    }

    public Guid Id { get; } = Guid.NewGuid();

    /// <summary>Milliseconds since the Unix epoch.</summary>
    public long Timestamp { get; }

    public LogLevel Level { get; }
    public string Category { get; }

    /// <summary>Set only when the message was given as text.</summary>
    public string? MessageText { get; }

    public string? LogContext { get; }
    public Exception? Exception { get; }
    public string MethodName { get; }
    public int LineNumber { get; }
    public string Path { get; }

    /// <summary>The function that makes the message, one over <see cref="MessageText"/> when it was given as text, or
    /// none when there is neither.</summary>
    public Func<string>? Message => m_message ?? (MessageText is { } text ? () => text : null);

    /// <summary>What the writers show: empty when there is no message at all.</summary>
    internal string Text => MessageText ?? m_message?.Invoke() ?? "";

    public override string ToString() =>
        new
        {
            Id,
            Timestamp,
            Level,
            Category,
            MessageText = Text,
            LogContext,
            Exception = Exception?.ToString(),
            MethodName,
            LineNumber,
            Path,
        }.ToJson();
}
