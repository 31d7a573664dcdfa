using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Plinkset.Backend.Storage;

/// <summary>
/// A second, checked copy of the database beside it, made with SQLite's online backup after writes, at start and at
/// shutdown. It stands in for the live file when that is lost or damaged.
/// </summary>
internal sealed class RollingCopy : IDisposable
{
    // While writes go on, a copy rests this many times as long as the last one took, so a large database is copied
    // less often and the disk spends a tenth of its time on copies at most. Once writes pause, it is made at once.
    private const int RestPerCopy = 9;
    private static readonly TimeSpan s_pause = TimeSpan.FromMilliseconds(20);

    private readonly string m_path;
    private readonly string m_source;
    private readonly Action<string> m_log;
    private readonly SemaphoreSlim m_written = new(0, 1);
    private readonly CancellationTokenSource m_stopping = new();
    private readonly Task m_loop;
    private readonly Lock m_copying = new();
    private int m_dirty;
    private int m_touches;
    private TimeSpan m_rest;

    /// <param name="source">The live database, read beside its writer.</param>
    public RollingCopy(string path, string source, Action<string> log)
    {
        m_path = path;
        m_source = source;
        m_log = log;
        m_loop = Task.Run(LoopAsync);
        Touch();
    }

    /// <summary>Asks for a copy soon.</summary>
    public void Touch()
    {
        Interlocked.Increment(ref m_touches);
        if (Interlocked.Exchange(ref m_dirty, 1) == 0)
            m_written.Release();
    }

    /// <summary>Whether the file is a whole database, by SQLite's full check.</summary>
    public static bool IsSound(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return false;
        try
        {
            using var connection = Database.Connect(path, SqliteOpenMode.ReadOnly);
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA integrity_check(1)";
            return check.ExecuteScalar() as string == "ok";
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>Stops copying after writes.</summary>
    public void Stop()
    {
        m_stopping.Cancel();
        m_loop.Wait();
    }

    /// <summary>Makes the last copy. The database is written no more by then.</summary>
    public void Dispose()
    {
        Stop();
        Copy();
        m_stopping.Dispose();
        m_written.Dispose();
    }

    private async Task LoopAsync()
    {
        try
        {
            var copied = Stopwatch.GetTimestamp();
            while (true)
            {
                await m_written.WaitAsync(m_stopping.Token);
                while (Stopwatch.GetElapsedTime(copied) < m_rest)
                {
                    var touches = Volatile.Read(ref m_touches);
                    await Task.Delay(s_pause, m_stopping.Token);
                    if (Volatile.Read(ref m_touches) == touches)
                        break;
                }
                var started = Stopwatch.GetTimestamp();
                Copy();
                copied = Stopwatch.GetTimestamp();
                m_rest = Stopwatch.GetElapsedTime(started, copied) * RestPerCopy;
            }
        }
        catch (OperationCanceledException) { }
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static void DeleteWithJournals(string path)
    {
        foreach (var suffix in new[] { "", "-wal", "-shm", "-journal" })
            File.Delete(path + suffix);
    }

    private void Copy()
    {
        lock (m_copying)
        {
            Interlocked.Exchange(ref m_dirty, 0);
            var unfinished = m_path + ".new";
            try
            {
                DeleteWithJournals(unfinished);
                Database.CreateForOwnerOnly(unfinished);
                // The copy reads one moment of the log beside the writer, and is written without syncs or a journal
                // of its own, then synced: a torn copy is never renamed into place.
                using (var source = Database.Connect(m_source, SqliteOpenMode.ReadOnly))
                using (var target = Database.Connect(unfinished, SqliteOpenMode.ReadWriteCreate))
                {
                    Run(target, "PRAGMA journal_mode = OFF; PRAGMA synchronous = OFF");
                    source.BackupDatabase(target);
                    // The copy takes the log's journal mode; one file is what a restore can take whole.
                    Run(target, "PRAGMA journal_mode = DELETE");
                }
                using (var written = new FileStream(unfinished, FileMode.Open, FileAccess.ReadWrite))
                    written.Flush(flushToDisk: true);
                if (!IsSound(unfinished))
                {
                    m_log($"The copy of the database failed its check, so the last good copy {m_path} is kept.");
                    DeleteWithJournals(unfinished);
                    return;
                }
                File.Move(unfinished, m_path, overwrite: true);
            }
            catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
            {
                m_log($"The database could not be copied to {m_path}: {e.Message}");
            }
        }
    }
}
