using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Plinkset.Backend.Storage;

/// <summary>
/// The one thread that writes. It runs whatever work has queued up, each piece in a savepoint of one transaction,
/// and commits them together, so one sync to disk serves the whole group. A piece is answered only once that commit
/// is synced (<see cref="Syncer"/>), so nothing is acknowledged before it is durable; a piece that throws undoes only
/// its own writes.
/// </summary>
internal sealed class Writer : IDisposable
{
    private const int MaxGroup = 512;
    private static readonly TimeSpan MaxGroupTime = TimeSpan.FromMilliseconds(10);

    private readonly Database m_owner;
    private readonly Session m_session;
    private readonly BlockingCollection<Job> m_queue = [];
    private readonly Thread m_thread;
    private readonly Action m_committed;
    private readonly LogFile m_log;
    private readonly Syncer m_syncer;

    /// <param name="log">The write-ahead log, which the writer's connection leaves to the syncer.</param>
    /// <param name="committed">Called once each commit that wrote is on disk.</param>
    public Writer(Database owner, Session session, string log, Action committed)
    {
        m_owner = owner;
        m_session = session;
        m_committed = committed;
        m_log = new LogFile(log);
        m_syncer = new Syncer(m_log.Sync);
        m_thread = new Thread(Run) { IsBackground = true, Name = "database writer" };
        m_thread.Start();
    }

    public Task<T> Enqueue<T>(Func<T> work) => Add(new Job<T>(work));

    /// <summary>Runs <paramref name="work"/> on the writer's connection between groups, outside a transaction.</summary>
    public Task Between(Action<SqliteConnection> work) =>
        Add(
            new Job<bool>(() =>
            {
                work(m_session.Connection);
                return true;
            })
            {
                IsBetween = true,
            }
        );

    private Task<T> Add<T>(Job<T> job)
    {
        try
        {
            m_queue.Add(job);
        }
        catch (InvalidOperationException)
        {
            throw new ObjectDisposedException(nameof(Database), "The database is closed.");
        }
        return job.Task;
    }

    /// <summary>Finishes the queued work, then stops.</summary>
    public void Dispose()
    {
        m_queue.CompleteAdding();
        m_thread.Join();
        m_syncer.Dispose();
        m_log.Dispose();
        m_queue.Dispose();
    }

    private void Run()
    {
        List<Job> group = [];
        var unit = new Unit(m_owner, m_session, readOnly: false);
        foreach (var first in m_queue.GetConsumingEnumerable())
        {
            if (first.IsBetween)
            {
                RunBetween(first);
                continue;
            }
            Job? between = null;
            group.Add(first);
            var started = Stopwatch.GetTimestamp();
            Database.Current = unit;
            try
            {
                Begin();
                var healthy = RunOne(first);
                while (
                    group.Count < MaxGroup
                    && Stopwatch.GetElapsedTime(started) < MaxGroupTime
                    && m_queue.TryTake(out var next)
                )
                {
                    if (next.IsBetween)
                    {
                        between = next;
                        break;
                    }
                    if (!healthy)
                    {
                        // The failure took the transaction with it: what ran before it is gone, so is not answered
                        // as done, and the rest start afresh.
                        FailDone(group, new InvalidOperationException("The transaction was rolled back."));
                        group.Clear();
                        Begin();
                    }
                    group.Add(next);
                    healthy = RunOne(next);
                }
                if (healthy)
                    Commit(group);
                else
                    FailDone(group, new InvalidOperationException("The transaction was rolled back."));
            }
            catch (Exception e)
            {
                // The database itself failed, as a full disk does: nothing of the group is kept, and the writer goes on.
                if (!IsOutsideTransaction)
                    TryExecute("ROLLBACK");
                FailDone(group, e);
            }
            finally
            {
                Database.Current = null;
                group.Clear();
            }
            if (between is not null)
                RunBetween(between);
        }
    }

    private static void RunBetween(Job job)
    {
        try
        {
            job.Run();
        }
        catch (Exception e)
        {
            job.Failure = e;
        }
        job.Answer();
    }

    private void Begin() => Execute("BEGIN IMMEDIATE");

    /// <returns>False when the transaction did not survive the job.</returns>
    private bool RunOne(Job job)
    {
        Execute("SAVEPOINT job");
        try
        {
            job.Run();
            Execute("RELEASE job");
            return true;
        }
        catch (Exception e)
        {
            job.Failure = e;
            try
            {
                Execute("ROLLBACK TO job; RELEASE job");
                return !IsOutsideTransaction;
            }
            catch (SqliteException)
            {
                return false;
            }
        }
    }

    private void Commit(List<Job> group)
    {
        try
        {
            if (!IsOutsideTransaction)
                Execute("COMMIT");
        }
        catch (Exception e)
        {
            if (!IsOutsideTransaction)
                TryExecute("ROLLBACK");
            FailDone(group, e);
            return;
        }
        Job[] committed = [.. group];
        m_syncer.AfterSync(failure =>
        {
            foreach (var job in committed)
            {
                if (failure is not null)
                    job.Failure ??= failure;
                job.Answer();
            }
            if (failure is null && committed.Any(job => job.Failure is null))
                m_committed();
        });
    }

    private static void FailDone(List<Job> group, Exception cause)
    {
        foreach (var job in group)
        {
            job.Failure ??= cause;
            job.Answer();
        }
    }

    private bool IsOutsideTransaction => SQLitePCL.raw.sqlite3_get_autocommit(m_session.Connection.Handle) != 0;

    private void Execute(string sql) => m_session.Run(sql);

    private void TryExecute(string sql)
    {
        try
        {
            Execute(sql);
        }
        catch (SqliteException) { }
    }

    private abstract class Job
    {
        public Exception? Failure { get; set; }

        public bool IsBetween { get; init; }

        public abstract void Run();

        public abstract void Answer();
    }

    private sealed class Job<T>(Func<T> work) : Job
    {
        private readonly TaskCompletionSource<T> m_done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T? m_result;

        public Task<T> Task => m_done.Task;

        public override void Run() => m_result = work();

        public override void Answer()
        {
            if (Failure is null)
                m_done.TrySetResult(m_result!);
            else
                m_done.TrySetException(Failure);
        }
    }
}
