/*
 * Appends timestamped lines to a log file from whichever thread calls, moving the file aside
 * before a line would take it past the limit.
 */
namespace Plinkset.Desktop;

/// <summary>A full file becomes the ".old" one, so that two files are the most there is.</summary>
public sealed class LogFile(string path, int limit = 512 * 1024)
{
    private readonly Lock m_lock = new();

    public LogLevel LeastLevel { get; init; } = LogLevel.Warning;

    public void Write(LogEntry entry)
    {
        if (entry.Level < LeastLevel)
            return;

        var line = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {entry}";
        // Cut to an eighth of the limit, 65536 characters by default, before the line break is
        // added, so that a cut line still ends.
        line = line[..Math.Min(line.Length, limit / 8)] + Environment.NewLine;
        lock (m_lock)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > limit)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.Write(line);
            }
        }
    }
}
