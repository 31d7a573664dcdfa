/*
 * Holds a category name and turns calls into LogInfo records for LoggerManager, which decides and
 * writes. Every caller-information form ends in one of the two LogWithContext overloads; the
 * Is...Enabled methods ask for the decision alone. The logger keeps no level or writer of its own,
 * so one instance serves whichever host is current.
 */
using System.Runtime.CompilerServices;

namespace Corvane.CommonSdk.Logging;

/// <summary>
/// The log of one category. Pass a costly message as a function: it is called only when the record is written.
/// Trailing parameters are filled in by the compiler.
/// </summary>
public sealed partial class Logger
{
    /// <summary>
    /// Internal because LoggerManager keeps one shared logger per category; GetLogger is the way to
    /// obtain it.
    /// </summary>
    internal Logger(string category) => Category = category;

    public string Category { get; }

    /// <summary>
    /// False without a host, and also when another decision is under way. The mute on the library's
    /// own categories is not consulted here, so a record can still be dropped after a true answer.
    /// </summary>
    public bool IsLevelEnabled(LogLevel level, [CallerMemberName] string methodName = "") =>
        LoggerManager.ShouldLog(this, level, methodName);

    /// <summary>
    /// The name is passed on explicitly, or IsLevelEnabled would look up a threshold for a method
    /// called "IsTraceEnabled".
    /// </summary>
    public bool IsTraceEnabled([CallerMemberName] string methodName = "") => IsLevelEnabled(LogLevel.Trace, methodName);

    public bool IsDebugEnabled([CallerMemberName] string methodName = "") => IsLevelEnabled(LogLevel.Debug, methodName);

    public bool IsInfoEnabled([CallerMemberName] string methodName = "") => IsLevelEnabled(LogLevel.Info, methodName);

    public bool IsWarnEnabled([CallerMemberName] string methodName = "") => IsLevelEnabled(LogLevel.Warn, methodName);

    public bool IsErrorEnabled([CallerMemberName] string methodName = "") => IsLevelEnabled(LogLevel.Error, methodName);

    public void Log(
        LogLevel level,
        Exception? e,
        string msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(level, e, msg, null, methodName, lineNumber, path);

    public void Log(
        LogLevel level,
        Exception? e,
        Func<string> msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(level, e, msg, null, methodName, lineNumber, path);

    public void LogWithContext(
        LogLevel level,
        Exception? e,
        string msg,
        string? context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    )
    {
        // LogInfo takes the path before the line number, the reverse of the parameters here.
        // Method name and path are both strings, so swapping them would compile and look up
        // thresholds by path.
        if (Host.CurrentOrNull is not null)
            LoggerManager.DoLog(new LogInfo(level, Category, msg, context, e, methodName, path, lineNumber));
    }

    /// <summary>
    /// The function may run after this call has returned if writes are deferred, so it should not
    /// capture state that changes meanwhile.
    /// </summary>
    public void LogWithContext(
        LogLevel level,
        Exception? e,
        Func<string> msg,
        string? context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    )
    {
        if (Host.CurrentOrNull is not null)
            LoggerManager.DoLog(new LogInfo(level, Category, msg, context, e, methodName, path, lineNumber));
    }
}
