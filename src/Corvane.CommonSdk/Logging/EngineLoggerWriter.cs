/*
 * Passes formatted lines to the host's log, choosing the host's method by level. The base class
 * builds the line and calls WriteFormatted when its action runs.
 */
namespace Corvane.CommonSdk.Logging;

/// <summary>Writes to the host's log.</summary>
public sealed class EngineLoggerWriter() : FormattingLogWriter(DefaultLogFormat)
{
    /// <summary>The current host's shared writer, which may be replaced.</summary>
    public static ILogWriter Instance
    {
        get => Host.Current.Shared<Slot>().Writer ??= new EngineLoggerWriter();
        set => Host.Current.Shared<Slot>().Writer = value;
    }

    public override void WriteFormatted(LogLevel level, string category, string msg, Exception? exception)
    {
        var text = $"{ServiceLoggerWriter.LogTag}: {WithException(msg, exception)}";
        // Trace, Debug and Info all end up as host information; None matches no branch and writes
        // nothing.
        if (level < LogLevel.Warn)
            Log.Info(text);
        else if (level == LogLevel.Warn)
            Log.Warning(text);
        else if (level == LogLevel.Error)
            Log.Error(text);
    }

    /// <summary>
    /// A type of its own, distinct from the Slot in ConsoleLoggerWriter, though both have the same
    /// shape.
    /// </summary>
    private sealed class Slot
    {
        public ILogWriter? Writer;
    }
}
