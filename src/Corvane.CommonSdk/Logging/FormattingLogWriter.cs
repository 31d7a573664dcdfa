/*
 * Write returns an action, and only when that action runs is the record made into a line and given
 * to the subclass's WriteFormatted.
 */
using System.Globalization;

namespace Corvane.CommonSdk.Logging;

/// <summary>Turns a record into a line. The format's values are time, level, category, message, method and line number.</summary>
public abstract class FormattingLogWriter(string format) : ILogWriter
{
    public const string DefaultLogFormat = "{0:yyyy-MM-dd'T'HH:mm:ss'Z'} {1,6} {2}.{4}:{5} {3}";

    public string Format { get; set; } = format;

    /// <summary>
    /// Both Format and a message function are read when the action runs, not when Write is called.
    /// </summary>
    public Action Write(LogInfo info) => () => WriteFormatted(info.Level, info.Category, LineOf(info), info.Exception);

    public abstract void WriteFormatted(LogLevel level, string category, string msg, Exception? exception);

    protected static string WithException(string line, Exception? exception) =>
        exception is null
            ? line
            : $"{line}\n{exception.GetType().FullName}: {exception.Message}\n{exception.StackTrace}";

    private string LineOf(LogInfo info) =>
        string.Format(
            CultureInfo.InvariantCulture,
            Format,
            info.Timestamp.ToDateTime(),
            info.Level.ToString().ToUpperInvariant(),
            info.Category,
            info.Text,
            info.MethodName,
            info.LineNumber
        );
}
