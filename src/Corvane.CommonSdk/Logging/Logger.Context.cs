/*
 * Gives each level from Trace to Error methods that log a message together with a context string.
 * All of them forward to LogWithContext, differing in the level, in whether the message is text or
 * a function, and, for Warn and Error, in whether an exception comes first. The compiler fills in
 * the caller's method, line and file at the call site, so a wrapper around these methods must pass
 * its own caller's values on or the record will name the wrapper. The line built by
 * FormattingLogWriter has no place for the context.
 */
using System.Runtime.CompilerServices;

namespace Corvane.CommonSdk.Logging;

public sealed partial class Logger
{
    /// <summary>
    /// The caller has built the text before this call starts, even if nothing is written in the
    /// end.
    /// </summary>
    public void TraceWithContext(
        string msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Trace, null, msg, context, methodName, lineNumber, path);

    /// <summary>
    /// The function is passed on without being called here. It may run after this method has
    /// returned, because writers hand back their work as an action, so variables it captures are
    /// read at that later time.
    /// </summary>
    public void TraceWithContext(
        Func<string> msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Trace, null, msg, context, methodName, lineNumber, path);

    public void DebugWithContext(
        string msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Debug, null, msg, context, methodName, lineNumber, path);

    public void DebugWithContext(
        Func<string> msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Debug, null, msg, context, methodName, lineNumber, path);

    /// <summary>
    /// A third string passed by position becomes methodName and replaces the name the compiler
    /// would supply.
    /// </summary>
    public void InfoWithContext(
        string msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Info, null, msg, context, methodName, lineNumber, path);

    public void InfoWithContext(
        Func<string> msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Info, null, msg, context, methodName, lineNumber, path);

    /// <summary>
    /// Warn is the lowest level that ConsoleLoggerWriter sends to the error stream and that
    /// EngineLoggerWriter reports as more than information.
    /// </summary>
    public void WarnWithContext(
        string msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Warn, null, msg, context, methodName, lineNumber, path);

    public void WarnWithContext(
        Func<string> msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Warn, null, msg, context, methodName, lineNumber, path);

    /// <summary>
    /// The exception goes first, which sets this overload apart from the one taking only strings. A
    /// bare null literal there fits several overloads and does not compile; a variable typed as
    /// Exception does, and may hold null.
    /// </summary>
    public void WarnWithContext(
        Exception? e,
        string msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Warn, e, msg, context, methodName, lineNumber, path);

    public void WarnWithContext(
        Exception? e,
        Func<string> msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Warn, e, msg, context, methodName, lineNumber, path);

    /// <summary>
    /// Passes null for the exception, so a formatted line has no stack trace below it.
    /// </summary>
    public void ErrorWithContext(
        string msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Error, null, msg, context, methodName, lineNumber, path);

    public void ErrorWithContext(
        Func<string> msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Error, null, msg, context, methodName, lineNumber, path);

    /// <summary>
    /// An exception given here appears under the formatted line as its type, message and stack
    /// trace; with null the line stands alone.
    /// </summary>
    public void ErrorWithContext(
        Exception? e,
        string msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Error, e, msg, context, methodName, lineNumber, path);

    /// <summary>
    /// Only the message is deferred; the context and the exception are evaluated at the call.
    /// </summary>
    public void ErrorWithContext(
        Exception? e,
        Func<string> msg,
        string context,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => LogWithContext(LogLevel.Error, e, msg, context, methodName, lineNumber, path);
}
