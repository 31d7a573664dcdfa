namespace Corvane.CommonSdk.Logging;

/// <summary>A writer that makes the message's text itself, when it needs it.</summary>
public interface ILoggerWriterAsync
{
    Action? Write(LogLevel level, string category, Func<string> msg, Exception? exception);
}
