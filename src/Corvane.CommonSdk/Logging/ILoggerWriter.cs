namespace Corvane.CommonSdk.Logging;

/// <summary>A writer that wants the message as text.</summary>
public interface ILoggerWriter
{
    Action? Write(LogLevel level, string category, string msg, Exception? exception);

    Action? Write(LogInfo info, string msg, Exception? exception) => Write(info.Level, info.Category, msg, exception);
}
