/*
 * Listens to the host's log and writes each new error, with the time and the current keys, to a
 * text file in the cache folder. CheckDependencies starts the listening; keys may be set before or
 * after it. One lock guards the keys, the last message and the write.
 */
using Plinkset.Game.Core.Support;

namespace Plinkset.StandIns.CrashReporting;

/// <summary>Keeps the last error with the game's keys in a file that the player can send in. Nothing leaves the machine.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public const string FileName = "last-error.txt";

    private readonly SortedDictionary<string, string> m_keys = [];
    private bool m_isRunning;
    private string? m_lastError;

    public void CheckDependencies(Action<string?> onChecked)
    {
        // A repeated check must not subscribe twice.
        if (!m_isRunning)
            Host.Current.Logged += Record;
        m_isRunning = true;
        Host.Current.Post(() => onChecked(null));
    }

    public void SetUserId(string userId) => SetCustomKey("user_id", userId);

    public void SetCustomKey(string key, string value)
    {
        lock (m_keys)
            m_keys[key] = value;
    }

    private void Record(LogEntry entry)
    {
        // This also turns away the warning logged below when a write fails, so a failure cannot
        // set off another write.
        if (entry.Level is not LogLevel.Error)
            return;

        lock (m_keys)
        {
            // An error that comes back every frame is written once.
            if (entry.Message == m_lastError)
                return;
            // Remembered before writing, so a failed write is not retried for the same message.
            // Only the previous error is compared: A, B, A is written three times.
            m_lastError = entry.Message;

            var keys = string.Concat(m_keys.Select(pair => $"{pair.Key}: {pair.Value}\n"));
            try
            {
                Disk.WriteText(
                    Path.Combine(Host.Current.Folders.Cache, FileName),
                    $"{Clock.UtcNow:u}\n{keys}\n{entry.Message}\n"
                );
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The error report could not be written: {error.Message}");
            }
        }
    }
}
