namespace Plinkset.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"{Level}: {Message}";
}
