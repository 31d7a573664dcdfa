using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Plinkset.Backend.Storage;

/// <summary>
/// Copies the write-ahead log into the database on a connection of its own, so the writer never waits for it, and
/// empties the log once writes rest. A log that still holds pages after they reached the database is the one that a
/// damaged copy of it could play back over newer ones, so at rest there is none.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    // Writes that pause this long are taken to rest.
    private static readonly TimeSpan s_rest = TimeSpan.FromMilliseconds(20);

    // While writes go on, a copy at most this often. Each syncs the log and the database, beside the syncs that
    // acknowledge writes, and each that catches up lets the writer start the log afresh, which it syncs as it waits:
    // copied after every commit, that was some 60 syncs a second on the writer and 500 beside it.
    private static readonly TimeSpan s_pace = TimeSpan.FromMilliseconds(100);

    private readonly SqliteConnection m_connection;
    private readonly Func<Action<SqliteConnection>, Task> m_onWriter;
    private readonly Action<string> m_log;
    private readonly SemaphoreSlim m_committed = new(0, 1);
    private readonly CancellationTokenSource m_stopping = new();
    private readonly Task m_loop;
    private int m_dirty;
    private string? m_lastFailure;

    /// <param name="onWriter">Runs work on the writer's connection between its groups.</param>
    public Checkpointer(string path, Func<Action<SqliteConnection>, Task> onWriter, Action<string> log)
    {
        m_connection = Database.Connect(path, SqliteOpenMode.ReadWrite);
        m_onWriter = onWriter;
        m_log = log;
        m_loop = Task.Run(LoopAsync);
    }

    /// <summary>Says that a commit put pages in the log.</summary>
    public void Touch()
    {
        if (Interlocked.Exchange(ref m_dirty, 1) == 0)
            m_committed.Release();
    }

    public void Dispose()
    {
        m_stopping.Cancel();
        m_loop.Wait();
        m_connection.Dispose();
        m_stopping.Dispose();
        m_committed.Dispose();
    }

    private async Task LoopAsync()
    {
        try
        {
            await m_committed.WaitAsync(m_stopping.Token);
            while (true)
            {
                Interlocked.Exchange(ref m_dirty, 0);
                var copied = Stopwatch.GetTimestamp();
                Try(() => Checkpoint(m_connection, "PASSIVE"));
                if (await m_committed.WaitAsync(s_rest, m_stopping.Token))
                {
                    if (s_pace - Stopwatch.GetElapsedTime(copied) is { Ticks: > 0 } pause)
                        await Task.Delay(pause, m_stopping.Token);
                    continue;
                }
                // Emptying the log needs its last pages copied with no write between, so it runs on the writer. A read
                // still on the log holds it up; then it is tried again after the next rest or commit.
                var emptied = false;
                while (!emptied)
                {
                    await m_onWriter(writer => emptied = Try(() => Empty(writer)));
                    if (!emptied && await m_committed.WaitAsync(s_rest, m_stopping.Token))
                        break;
                }
                if (emptied)
                    await m_committed.WaitAsync(m_stopping.Token);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException) { }
    }

    private bool Try(Func<bool> checkpoint)
    {
        try
        {
            var done = checkpoint();
            m_lastFailure = null;
            return done;
        }
        catch (SqliteException e)
        {
            // Once for each new failure: the log only grows meanwhile, and every commit is still on disk.
            if (m_lastFailure != e.Message)
                m_log($"The database's log could not be copied into it: {e.Message}");
            m_lastFailure = e.Message;
            return false;
        }
    }

    private static bool Empty(SqliteConnection writer)
    {
        // The writer must not wait for a reader here: the writes queued behind it would wait too.
        SQLitePCL.raw.sqlite3_busy_timeout(writer.Handle, 0);
        try
        {
            return Checkpoint(writer, "TRUNCATE");
        }
        finally
        {
            SQLitePCL.raw.sqlite3_busy_timeout(writer.Handle, Database.BusyTimeoutMs);
        }
    }

    /// <returns>Whether the whole log was copied.</returns>
    private static bool Checkpoint(SqliteConnection connection, string mode)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA wal_checkpoint({mode})";
        using var row = command.ExecuteReader();
        return row.Read() && row.GetInt32(0) == 0;
    }
}
