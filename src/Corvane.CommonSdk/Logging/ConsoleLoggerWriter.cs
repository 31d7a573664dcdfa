namespace Corvane.CommonSdk.Logging;

public sealed class ConsoleLoggerWriter() : FormattingLogWriter(DefaultLogFormat)
{
    public static ILogWriter Instance => Host.Current.Shared<ConsoleLoggerWriter>();

    protected override void WriteFormatted(LogLevel level, string category, string msg, Exception? exception)
    {
        if (level != LogLevel.None)
            (level < LogLevel.Warn ? Console.Out : Console.Error).WriteLine(WithException(msg, exception));
    }
}
