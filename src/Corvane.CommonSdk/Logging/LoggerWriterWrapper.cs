/*
 * Adapts an ILoggerWriter to ILogWriter, reading the record's text at once, before any deferred
 * work.
 */
namespace Corvane.CommonSdk.Logging;

internal sealed class LoggerWriterWrapper(ILoggerWriter writer) : ILogWriter
{
    public Action? Write(LogInfo info) => writer.Write(info, info.Text, info.Exception);
}
