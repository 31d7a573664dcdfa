using System.Globalization;

namespace Corvane.CommonSdk.Logging;

/// <summary>
/// The composite-format forms, whose text is made only when a writer reads it. They carry no caller information.
/// A call with one text argument after the format binds to the caller-information forms, which take it as the
/// method name: pass such an argument as an object.
/// </summary>
public sealed partial class Logger
{
    public void Log(LogLevel level, Exception? e, string fmt, params object?[] args)
    {
        // Without a host there is no clock to stamp the record, and nothing to write it.
        if (Host.CurrentOrNull is not null)
            LoggerManager.DoLog(new LogInfo(level, Category, Format(fmt, args), e));
    }

    public void Trace(string fmt, params object?[] args) => Log(LogLevel.Trace, null, fmt, args);

    public void Debug(string fmt, params object?[] args) => Log(LogLevel.Debug, null, fmt, args);

    public void Info(string fmt, params object?[] args) => Log(LogLevel.Info, null, fmt, args);

    public void Warn(string fmt, params object?[] args) => Log(LogLevel.Warn, null, fmt, args);

    public void Warn(Exception? e, string fmt, params object?[] args) => Log(LogLevel.Warn, e, fmt, args);

    public void Error(string fmt, params object?[] args) => Log(LogLevel.Error, null, fmt, args);

    public void Error(Exception? e, string fmt, params object?[] args) => Log(LogLevel.Error, e, fmt, args);

    private static Func<string> Format(string fmt, object?[] args) =>
        () => string.Format(CultureInfo.InvariantCulture, fmt, args);
}
