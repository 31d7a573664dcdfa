/*
 * Adapts an ILoggerWriterAsync to ILogWriter, passing the message as an uncalled function, or one
 * that gives empty text when there is none.
 */
namespace Corvane.CommonSdk.Logging;

internal sealed class LoggerWriterAsyncWrapper(ILoggerWriterAsync writer) : ILogWriter
{
    public Action? Write(LogInfo info) =>
        writer.Write(info.Level, info.Category, info.Message ?? (() => ""), info.Exception);
}
