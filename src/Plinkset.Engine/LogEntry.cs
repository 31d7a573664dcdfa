namespace Plinkset.Engine;

/// <param name="StackTrace">Where a warning or an error was written from, when somebody listens to the log.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string? StackTrace = null)
{
    public override string ToString() => $"{Level}: {Message}";
}
