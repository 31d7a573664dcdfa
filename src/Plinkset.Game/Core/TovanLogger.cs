namespace Plinkset.Game.Core;

/// <summary>The core's log. Its warnings are routine, so they are written as information.</summary>
public static class TovanLogger
{
    public static void Log(string message, LogLevel level = LogLevel.Info)
    {
        if (level is LogLevel.Error)
            Engine.Log.Error(message);
        else if (level is LogLevel.Info or LogLevel.Warning)
            Engine.Log.Info(message);
    }

    public static void LogWarning(string message) => Log(message, LogLevel.Warning);

    public static void LogError(string message) => Log(message, LogLevel.Error);
}
