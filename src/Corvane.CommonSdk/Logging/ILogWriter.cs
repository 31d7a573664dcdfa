namespace Corvane.CommonSdk.Logging;

public interface ILogWriter
{
    /// <returns>The work of writing, which the manager runs now or later; null when there is none.</returns>
    Action? Write(LogInfo info);
}
