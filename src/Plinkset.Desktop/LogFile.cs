namespace Plinkset.Desktop;

/// <summary>Keeps warnings and errors. A full file becomes the ".old" one, so that two files are the most there is.</summary>
public sealed class LogFile(string path, int limit = 512 * 1024)
{
    private readonly Lock m_lock = new();

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            return;

        var line = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} {entry}";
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
