/*
 * Gives callers one short method per level, in a text and a function form, with exception forms
 * for Warn and Error alone. Each fixes the level and hands the rest to the matching Log overload
 * of this class, which builds the record and passes it to LoggerManager. Caller name, line and
 * path are filled in at the call site and must be passed on by hand: Log carries the same
 * attributes, and would otherwise record the short method itself as the caller.
 */
using System.Runtime.CompilerServices;

namespace Corvane.CommonSdk.Logging;

public sealed partial class Logger
{
    public void Trace(
        string msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Trace, null, msg, methodName, lineNumber, path);

    /// <summary>
    /// An interpolated string given to the text form is built before the level is checked; here
    /// only the delegate exists by then.
    /// </summary>
    public void Trace(
        Func<string> msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Trace, null, msg, methodName, lineNumber, path);

    /// <summary>
    /// The method name also picks the threshold: with "A.B.Run" set to Debug in the categories, a
    /// Debug line from Run on logger "A.B" passes even while the default level is Info.
    /// </summary>
    public void Debug(
        string msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Debug, null, msg, methodName, lineNumber, path);

    public void Debug(
        Func<string> msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Debug, null, msg, methodName, lineNumber, path);

    /// <summary>
    /// A lone string binds here and not to the composite-format form, so braces in it are not
    /// treated as placeholders.
    /// </summary>
    public void Info(
        string msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Info, null, msg, methodName, lineNumber, path);

    public void Info(
        Func<string> msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Info, null, msg, methodName, lineNumber, path);

    public void Warn(
        string msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Warn, null, msg, methodName, lineNumber, path);

    public void Warn(
        Func<string> msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Warn, null, msg, methodName, lineNumber, path);

    /// <summary>
    /// An untyped null as first argument does not compile, since the text, function and exception
    /// forms all accept it; a null exception has to come from a typed variable or a cast.
    /// </summary>
    public void Warn(
        Exception? e,
        string msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Warn, e, msg, methodName, lineNumber, path);

    public void Warn(
        Exception? e,
        Func<string> msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Warn, e, msg, methodName, lineNumber, path);

    public void Error(
        string msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Error, null, msg, methodName, lineNumber, path);

    public void Error(
        Func<string> msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Error, null, msg, methodName, lineNumber, path);

    /// <summary>
    /// A null exception is allowed and gives the same record as the form without one.
    /// </summary>
    public void Error(
        Exception? e,
        string msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Error, e, msg, methodName, lineNumber, path);

    public void Error(
        Exception? e,
        Func<string> msg,
        [CallerMemberName] string methodName = "",
        [CallerLineNumber] int lineNumber = 0,
        [CallerFilePath] string path = ""
    ) => Log(LogLevel.Error, e, msg, methodName, lineNumber, path);
}
