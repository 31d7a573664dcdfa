/*
 * Prints formatted log lines to the console, with the exception's type, message and stack trace
 * below when there is one. The base class builds the line and calls WriteFormatted when its action
 * runs.
 */
namespace Corvane.CommonSdk.Logging;

public sealed class ConsoleLoggerWriter() : FormattingLogWriter(DefaultLogFormat)
{
    /// <summary>The current host's shared writer, which may be replaced.</summary>
    public static ILogWriter Instance
    {
        get => Host.Current.Shared<Slot>().Writer ??= new ConsoleLoggerWriter();
        set => Host.Current.Shared<Slot>().Writer = value;
    }

    public override void WriteFormatted(LogLevel level, string category, string msg, Exception? exception)
    {
        // None ranks above Error, so without this check it would reach the error stream.
        if (level != LogLevel.None)
            (level < LogLevel.Warn ? Console.Out : Console.Error).WriteLine(WithException(msg, exception));
    }

    private sealed class Slot
    {
        public ILogWriter? Writer;
    }
}
