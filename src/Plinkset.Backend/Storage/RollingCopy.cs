using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Plinkset.Backend.Storage;

/// <summary>
/// A second, checked copy of the database beside it, made with SQLite's online backup after writes, at start and at
/// shutdown. It stands in for the live file when that is lost or damaged.
/// </summary>
/// <remarks>
/// Copying and checking a database costs what its size costs, which the players' requests must not pay as it grows:
/// a copy that runs beside them does its work in small steps and rests three times as long as each step took, so
/// it takes a quarter of one core and of the disk at most, and its writes reach the disk as it goes rather than in
/// one flush at its end. Its steps read one moment of the database, held from the first to the last.
/// </remarks>
internal sealed class RollingCopy : IDisposable
{
    // After a copy the next rests this many times as long as it took, writes or not, so a large database is copied
    // less often and the copies take a tenth of the time at most. A small one is copied again at once.
    private const int RestPerCopy = 9;

    // What a paced copy gets through a second, less than it does, to guess the rest after a start without a copy.
    private const long PacedBytesPerSecond = 16 << 20;
    private const string MarkSuffix = ".current";

    // A step of 4 MB; a quarter of the time at work, resting after each slice of it.
    private const int PagesPerStep = 1024;

    // Each step's pages go to the disk before the next: a sync of the log waits for what the file system holds of
    // other files' new pages, and with 32 MB held between flushes a copy of a 1 GB database tripled the 99th
    // percentile of writes.
    private const int StepsPerFlush = 1;
    private const int RestPerStep = 3;
    private const int CheckInstructions = 100_000;
    private static readonly TimeSpan s_workSlice = TimeSpan.FromMilliseconds(5);

    private readonly string m_path;
    private readonly string m_source;
    private readonly Action<string> m_log;
    private readonly SemaphoreSlim m_written = new(0, 1);
    private readonly CancellationTokenSource m_stopping = new();
    private readonly Task m_loop;
    private readonly Lock m_copying = new();
    private int m_dirty;
    private TimeSpan m_rest;
    private bool m_isCurrent;

    /// <param name="source">The live database, read beside its writer.</param>
    /// <param name="isCurrent">
    /// Whether the copy holds what the database holds, as after a clean stop: then the next copy waits its rest, as
    /// if it had just been made, rather than making a start pay for it.
    /// </param>
    public RollingCopy(string path, string source, Action<string> log, bool isCurrent = false)
    {
        m_path = path;
        m_source = source;
        m_log = log;
        File.Delete(path + MarkSuffix);
        if (isCurrent)
            m_rest = TimeSpan.FromSeconds((double)new FileInfo(source).Length / PacedBytesPerSecond) * RestPerCopy;
        m_loop = Task.Run(LoopAsync);
        if (!isCurrent)
            Touch();
    }

    /// <summary>Asks for a copy soon.</summary>
    public void Touch()
    {
        m_isCurrent = false;
        if (Interlocked.Exchange(ref m_dirty, 1) == 0)
            m_written.Release();
    }

    /// <summary>
    /// Whether <see cref="MarkCurrent"/> marked the copy as holding what the database holds and neither has changed
    /// since. Only looks; opening the database takes the mark away, since it is about to be written again.
    /// </summary>
    public static bool IsMarkedCurrent(string path, string source) =>
        File.Exists(path + MarkSuffix)
        && File.ReadAllText(path + MarkSuffix) == Stamps(path, source)
        && new FileInfo(source + "-wal") is not { Exists: true, Length: > 0 };

    /// <summary>Marks the copy as holding what the database holds, once both are closed after the last copy.</summary>
    public void MarkCurrent()
    {
        if (m_isCurrent)
            File.WriteAllText(m_path + MarkSuffix, Stamps(m_path, m_source));
    }

    private static string Stamps(params string[] files) =>
        string.Join(
            ' ',
            files.Select(file =>
                new FileInfo(file) is { Exists: true } info ? $"{info.Length}:{info.LastWriteTimeUtc.Ticks}" : "-"
            )
        );

    /// <summary>Whether the file is a whole database, by SQLite's full check.</summary>
    public static bool IsSound(string path) => IsSound(path, null);

    /// <param name="pace">Rests the check now and then, and ends it by cancellation; null runs it through.</param>
    private static bool IsSound(string path, Pace? pace)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return false;
        try
        {
            using var connection = Database.Connect(path, SqliteOpenMode.ReadOnly);
            if (pace is not null)
                raw.sqlite3_progress_handler(connection.Handle, CheckInstructions, _ => pace.Rest() ? 0 : 1, null);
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

    /// <summary>Makes the last copy, at full speed. The database is written no more by then.</summary>
    public void Dispose()
    {
        Stop();
        Copy(pace: null);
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
                if (m_rest - Stopwatch.GetElapsedTime(copied) is { Ticks: > 0 } rest)
                    await Task.Delay(rest, m_stopping.Token);
                var started = Stopwatch.GetTimestamp();
                Copy(new Pace(m_stopping.Token));
                m_stopping.Token.ThrowIfCancellationRequested();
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

    private void Copy(Pace? pace)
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
                    if (pace is null)
                        source.BackupDatabase(target);
                    else if (!CopyInSteps(source, target, unfinished, pace))
                    {
                        DeleteWithJournals(unfinished);
                        return;
                    }
                    // The copy takes the log's journal mode; one file is what a restore can take whole.
                    Run(target, "PRAGMA journal_mode = DELETE");
                }
                using (var written = new FileStream(unfinished, FileMode.Open, FileAccess.ReadWrite))
                    written.Flush(flushToDisk: true);
                if (!IsSound(unfinished, pace))
                {
                    if (pace is not { IsStopping: true })
                        m_log($"The copy of the database failed its check, so the last good copy {m_path} is kept.");
                    DeleteWithJournals(unfinished);
                    return;
                }
                File.Move(unfinished, m_path, overwrite: true);
                m_isCurrent = pace is null && Volatile.Read(ref m_dirty) == 0;
            }
            catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
            {
                m_log($"The database could not be copied to {m_path}: {e.Message}");
            }
        }
    }

    /// <returns>False when the copy was given up, because the backend is stopping.</returns>
    private static bool CopyInSteps(SqliteConnection source, SqliteConnection target, string path, Pace pace)
    {
        const int Done = 101;
        // A read held open keeps the moment that the first step saw, so the steps add up to one state of it.
        Run(source, "BEGIN; SELECT count(*) FROM sqlite_schema");
        var backup = raw.sqlite3_backup_init(target.Handle, "main", source.Handle, "main");
        if (backup is null || backup.IsInvalid)
        {
            Run(source, "ROLLBACK");
            throw new SqliteException(
                $"The backup could not start: {raw.sqlite3_errmsg(target.Handle).utf8_to_string()}",
                raw.sqlite3_errcode(target.Handle)
            );
        }
        using var flusher = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        try
        {
            for (var step = 1; ; step++)
            {
                var result = raw.sqlite3_backup_step(backup, PagesPerStep);
                if (result == Done)
                    return true;
                if (result != raw.SQLITE_OK && result != raw.SQLITE_BUSY && result != raw.SQLITE_LOCKED)
                    throw new SqliteException(
                        $"The backup stopped: {raw.sqlite3_errstr(result).utf8_to_string()}",
                        result
                    );
                if (step % StepsPerFlush == 0)
                    flusher.Flush(flushToDisk: true);
                if (!pace.Rest())
                    return false;
            }
        }
        finally
        {
            raw.sqlite3_backup_finish(backup);
            Run(source, "ROLLBACK");
        }
    }

    /// <summary>Keeps the work of one thread to a share of its time, resting in between.</summary>
    private sealed class Pace(CancellationToken stopping)
    {
        private long m_since = Stopwatch.GetTimestamp();

        public bool IsStopping => stopping.IsCancellationRequested;

        /// <summary>Rests as long as the work since the last rest asks for, once a slice has passed.</summary>
        /// <returns>False when the backend is stopping.</returns>
        public bool Rest()
        {
            var worked = Stopwatch.GetElapsedTime(m_since);
            if (worked >= s_workSlice)
            {
                stopping.WaitHandle.WaitOne(worked * RestPerStep);
                m_since = Stopwatch.GetTimestamp();
            }
            return !stopping.IsCancellationRequested;
        }
    }
}
