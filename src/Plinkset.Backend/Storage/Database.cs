using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Plinkset.Backend.Storage;

/// <summary>
/// The backend's SQLite database: readers side by side and one writer that commits in groups. A statement names its
/// arguments ?1, ?2 and so on, skipping none. Inside a route's work every call joins its transaction; outside, each
/// call is a transaction of its own.
/// </summary>
public sealed class Database : IDisposable
{
    public const string FileName = "backend.db";
    public const string CopyName = "backend.copy.db";

    /// <summary>
    /// A write-ahead log, so that a read never waits for a commit and a commit never waits for a read: with the
    /// rollback journal a commit waited for every open read and every read for the commit's syncs, and under a busy
    /// disk that wait ran past the busy timeout ("database is locked"). FULL syncs the log at each commit, one sync to
    /// disk where the journal took five, so what was acknowledged survives a kill or a power cut; the writer syncs its
    /// log itself instead, beside its next group (<see cref="Syncer"/>). The log is copied into the database in the
    /// background and emptied whenever writes rest (<see cref="Checkpointer"/>): a damaged log can only lose what it
    /// holds, and SQLite passes over a damaged one in silence, so at rest it holds nothing.
    /// </summary>
    public const string Settings =
        "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = 0;";

    internal const int BusyTimeoutMs = 10_000;

    private const int WriterCacheKb = 32 << 10;

    private const int ReadOnlyError = 8;

    [ThreadStatic]
    private static Unit? t_current;

    private readonly string m_path;
    private readonly IDisposable m_folderLock;
    private readonly Session m_writerSession;
    private readonly ConcurrentBag<Session> m_readers = [];
    private readonly Writer m_writer;
    private readonly RollingCopy m_copy;
    private readonly Checkpointer m_checkpointer;
    private int m_disposed;

    private Database(string path, IDisposable folderLock, Action<string> log, bool copyIsCurrent)
    {
        m_path = path;
        m_folderLock = folderLock;
        m_writerSession = new Session(Connect(path, SqliteOpenMode.ReadWrite));
        try
        {
            // The writer's commits are synced by the syncer, beside the next group, rather than by SQLite. Every write
            // runs here, so its pages stay in a cache of their own: with SQLite's 2 MB, the pages that a few dozen
            // players' posts touch in a large database no longer fit, and each look-up read them again.
            m_writerSession.Run(Settings + $"PRAGMA synchronous = NORMAL; PRAGMA cache_size = -{WriterCacheKb};");
            // The copy and the checkpoints follow the writer, which tells them of commits only once they exist.
            m_writer = new Writer(
                this,
                m_writerSession,
                path + "-wal",
                () =>
                {
                    m_checkpointer?.Touch();
                    m_copy?.Touch();
                }
            );
            m_checkpointer = new Checkpointer(path, m_writer.Between, log);
            m_copy = new RollingCopy(Path.Combine(Path.GetDirectoryName(path)!, CopyName), path, log, copyIsCurrent);
        }
        catch
        {
            m_writer?.Dispose();
            m_checkpointer?.Dispose();
            m_writerSession.Dispose();
            throw;
        }
    }

    internal static Unit? Current
    {
        get => t_current;
        set => t_current = value;
    }

    /// <summary>
    /// Opens the database of a folder that no other program is using. A lost or damaged file is replaced by the
    /// rolling copy when that is sound, which <paramref name="log"/> is told in one line.
    /// </summary>
    /// <exception cref="FolderInUseException"/>
    /// <exception cref="InvalidDataException">The file is damaged and there is no sound copy. Both are left as they are.</exception>
    public static Database Open(string folder, Action<string> log)
    {
        var folderLock = FolderLock.Take(folder);
        try
        {
            var path = Path.Combine(folder, FileName);
            var copy = Path.Combine(folder, CopyName);
            var copyIsCurrent = RollingCopy.IsMarkedCurrent(copy, path);
            // Before SQLite opens the file, which plays the log into it. A damaged log whose pages the database already
            // took in is only in the way, since SQLite would play what is left of it over them.
            var lost = File.Exists(path) ? LogCheck.FindDamage(path) : null;
            var damage =
                !File.Exists(path) ? "it is missing"
                : lost is { IsInDatabase: false } ? lost.Value.Damage
                : FindDamage(path, withLog: lost is null);
            if (damage is null && lost is { } spare)
            {
                SetAside(path, ["-wal", "-shm"]);
                log($"{path}: {spare.Damage}, all of them in the database already, so the log was set aside.");
            }
            if (damage is not null && (File.Exists(path) || File.Exists(copy)))
            {
                if (!RollingCopy.IsSound(copy))
                    throw new InvalidDataException(
                        File.Exists(copy)
                            ? $"{path} is damaged ({damage}) and its copy {copy} is damaged too, so both have been left as they are. Put a backup of the database in its place."
                            : $"{path} is damaged ({damage}) and there is no copy of it, so it has been left as it is. Put a backup of the database in its place."
                    );
                Restore(path, copy);
                log(
                    $"{path} was replaced by its copy of {File.GetLastWriteTimeUtc(copy):yyyy-MM-dd HH:mm:ss} UTC, because {damage}."
                );
            }
            else if (damage is not null)
                Create(path);
            return new Database(path, folderLock, log, copyIsCurrent && damage is null);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Runs the statements and returns the number of rows that they changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        if (Mine is not { } unit)
        {
            var copied = arguments.ToArray();
            return Write(() => Execute(sql, copied));
        }
        if (unit.ReadOnly)
            throw unit.WriteAttempt();
        unit.Writes++;
        return unit.Session.Execute(sql, arguments);
    }

    public List<T> Query<T>(string sql, Func<Row, T> read, params ReadOnlySpan<object?> arguments)
    {
        if (Mine is not { } unit)
        {
            var copied = arguments.ToArray();
            return ReadFirst(() => Query(sql, read, copied));
        }
        try
        {
            return unit.Session.Query(sql, read, arguments);
        }
        catch (SqliteException e) when (unit.ReadOnly && e.SqliteErrorCode == ReadOnlyError)
        {
            throw unit.WriteAttempt();
        }
    }

    /// <summary>The first column of the first row; the type's default when there is none or it is NULL.</summary>
    public T? Scalar<T>(string sql, params ReadOnlySpan<object?> arguments) =>
        Query(sql, row => row.IsDBNull(0) ? default : row.GetFieldValue<T>(0), arguments).FirstOrDefault();

    /// <summary>Runs <paramref name="work"/> alone and undoes its writes when it throws. Calls may nest.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        if (Mine is not { } unit)
            return Write(work);
        if (unit.ReadOnly)
            return work();
        unit.Session.Run("SAVEPOINT work");
        try
        {
            var result = work();
            unit.Session.Run("RELEASE work");
            return result;
        }
        catch
        {
            unit.Session.Run("ROLLBACK TO work; RELEASE work");
            throw;
        }
    }

    /// <summary>A random secret that is made on first use and the same ever after.</summary>
    public string KeptSecret(string name)
    {
        Execute("INSERT OR IGNORE INTO secrets VALUES (?1, ?2)", name, Secrets.New());
        return Scalar<string>("SELECT value FROM secrets WHERE name = ?1", name)!;
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref m_disposed, 1) != 0)
            return;
        m_copy.Stop();
        // The writer goes first: the last commits it finishes tell the checkpointer of them from the syncer's thread,
        // and a checkpointer stopped before them would be touched after it was disposed.
        m_writer.Dispose();
        m_checkpointer.Dispose();
        m_copy.Dispose();
        while (m_readers.TryTake(out var reader))
            reader.Dispose();
        // The last connection to close copies the log into the database and removes it.
        m_writerSession.Dispose();
        m_copy.MarkCurrent();
        m_folderLock.Dispose();
    }

    /// <summary>
    /// A route's work. It runs first on a reader, beside others; when it tries to write it starts again on the writer.
    /// A route that wrote goes straight to the writer until a call there writes nothing, so that a read that wrote
    /// once, as a catch-up or a sweep does, does not queue behind the writes for good.
    /// </summary>
    internal async Task<T> RunAsync<T>(Hosting.Route route, Func<T> work)
    {
        if (!route.Writes)
        {
            if (TryOnReader(work, out var result))
                return result;
            route.Writes = true;
        }
        var (answer, wrote) = await m_writer.Enqueue(() =>
        {
            var unit = t_current!;
            var writes = unit.Writes;
            var changes = SQLitePCL.raw.sqlite3_total_changes(unit.Session.Connection.Handle);
            var answer = work();
            return (
                answer,
                unit.Writes != writes || SQLitePCL.raw.sqlite3_total_changes(unit.Session.Connection.Handle) != changes
            );
        });
        if (!wrote)
            route.Writes = false;
        return answer;
    }

    internal static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            ForeignKeys = true,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        // SQLite's own wait for a lock is short steps; the driver's own is long sleeps.
        SQLitePCL.raw.sqlite3_busy_timeout(connection.Handle, BusyTimeoutMs);
        return connection;
    }

    // The file holds the signing key. SQLite gives its journals the same mode.
    internal static void CreateForOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        var ownerOnly = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };
        File.Open(path, ownerOnly).Dispose();
    }

    private Unit? Mine => t_current is { } unit && unit.Owner == this ? unit : null;

    private T Write<T>(Func<T> work) => m_writer.Enqueue(work).GetAwaiter().GetResult();

    private T ReadFirst<T>(Func<T> work) => TryOnReader(work, out var result) ? result : Write(work);

    private bool TryOnReader<T>(Func<T> work, out T result)
    {
        var session = m_readers.TryTake(out var pooled) ? pooled : OpenReader();
        var unit = new Unit(this, session, readOnly: true);
        var outer = t_current;
        t_current = unit;
        try
        {
            session.Run("BEGIN");
            result = work();
            return !unit.TriedToWrite;
        }
        catch when (unit.TriedToWrite)
        {
            result = default!;
            return false;
        }
        finally
        {
            t_current = outer;
            session.Run("ROLLBACK");
            m_readers.Add(session);
        }
    }

    private Session OpenReader()
    {
        var session = new Session(Connect(m_path, SqliteOpenMode.ReadWrite));
        session.Run("PRAGMA query_only = ON");
        return session;
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // Under another name first: SQLite takes an empty file for a new database, but ours can then only be a damaged one.
    private static void Create(string path)
    {
        SetAside(path);
        var unfinished = path + ".new";
        File.Delete(unfinished);
        CreateForOwnerOnly(unfinished);
        using (var connection = Connect(unfinished, SqliteOpenMode.ReadWrite))
            Run(
                connection,
                "PRAGMA journal_mode = OFF; CREATE TABLE secrets (name TEXT PRIMARY KEY, value TEXT NOT NULL)"
            );
        File.Move(unfinished, path);
    }

    // The damaged file and its log stay for whoever wants to look; the log must not meet the copy.
    private static void Restore(string path, string copy)
    {
        SetAside(path);
        var unfinished = path + ".new";
        File.Copy(copy, unfinished, overwrite: true);
        File.Move(unfinished, path);
    }

    private static void SetAside(string path, string[]? suffixes = null)
    {
        var aside = $"{Path.ChangeExtension(path, null)}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}.db";
        foreach (var suffix in suffixes ?? ["", "-journal", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
        }
    }

    // On a scratch copy: SQLite writes a log or a journal into the database it opens, and one that is refused must be
    // left as it was.
    private static string? FindDamage(string path, bool withLog)
    {
        const int Corrupt = 11;
        const int NotADatabase = 26;
        if (new FileInfo(path).Length == 0)
            return "it is empty";
        var scratch = path + ".check";
        string[] suffixes = withLog ? ["", "-journal", "-wal"] : ["", "-journal"];
        try
        {
            DeleteScratch(scratch);
            foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
                File.Copy(path + suffix, scratch + suffix);
            using var connection = Connect(scratch, SqliteOpenMode.ReadWrite);
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check(1)";
            return check.ExecuteScalar() as string == "ok" ? null : "its pages do not add up";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return "it cannot be read";
        }
        finally
        {
            DeleteScratch(scratch);
        }
    }

    private static void DeleteScratch(string scratch)
    {
        foreach (var suffix in new[] { "", "-journal", "-wal", "-shm" })
            File.Delete(scratch + suffix);
    }
}
