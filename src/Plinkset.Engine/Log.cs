namespace Plinkset.Engine;

/// <summary>The current host's log. An error means a defect or broken content: tests fail on one they did not expect.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    public static void Write(LogLevel level, string message) => Host.CurrentOrNull?.Write(new LogEntry(level, message));

    /// <summary>Runs somebody else's callback, so that its exception is logged and costs the caller nothing.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
