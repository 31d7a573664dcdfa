using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Plinkset.Backend.Storage;

/// <summary>A connection that keeps its statements prepared: preparing costs more than running most of ours.</summary>
/// <remarks>
/// A statement runs straight on SQLite, bound by position: through the driver's command, binding each argument by
/// its name cost about as much as running it, and every write runs on the single writer, beside every other
/// player's. Text of several statements, or an argument that the driver converts, still goes through a command.
/// </remarks>
internal sealed class Session(SqliteConnection connection) : IDisposable
{
    // Statements are few and fixed; text put together at run time should not fill memory.
    private const int MaxKept = 256;

    private readonly Dictionary<string, SqliteCommand> m_kept = [];
    private readonly HashSet<SqliteCommand> m_busy = [];

    // Null marks text that is not one statement.
    private readonly Dictionary<string, Kept?> m_statements = [];

    public SqliteConnection Connection => connection;

    /// <summary>Runs the statements and returns the rows that they changed, or -1 when none of them writes.</summary>
    public int Execute(string sql, ReadOnlySpan<object?> arguments)
    {
        if (Take(sql, arguments) is not { } statement)
        {
            var command = Rent(sql, arguments);
            try
            {
                return command.ExecuteNonQuery();
            }
            finally
            {
                Return(command);
            }
        }
        try
        {
            ThrowOnFailure(Step(statement.Handle, row: null));
            return raw.sqlite3_stmt_readonly(statement.Handle) != 0 ? -1 : raw.sqlite3_changes(connection.Handle);
        }
        finally
        {
            Give(statement);
        }
    }

    /// <summary>Reads each row of the answer with <paramref name="read"/>.</summary>
    public List<T> Query<T>(string sql, Func<Row, T> read, ReadOnlySpan<object?> arguments)
    {
        List<T> rows = [];
        if (Take(sql, arguments) is not { } statement)
        {
            var command = Rent(sql, arguments);
            try
            {
                using var reader = command.ExecuteReader();
                var row = new Row(reader);
                while (reader.Read())
                    rows.Add(read(row));
                return rows;
            }
            finally
            {
                Return(command);
            }
        }
        try
        {
            var row = new Row(statement.Handle);
            ThrowOnFailure(Step(statement.Handle, () => rows.Add(read(row))));
            return rows;
        }
        finally
        {
            Give(statement);
        }
    }

    public void Run(string sql) => Execute(sql, []);

    public void Dispose()
    {
        foreach (var statement in m_statements.Values)
            statement?.Handle.Dispose();
        foreach (var command in m_kept.Values)
            command.Dispose();
        connection.Dispose();
    }

    private SqliteCommand Rent(string sql, ReadOnlySpan<object?> arguments)
    {
        if (!m_kept.TryGetValue(sql, out var command) || m_busy.Contains(command))
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            if (m_kept.Count < MaxKept)
                m_kept.TryAdd(sql, command);
        }
        m_busy.Add(command);
        var parameters = command.Parameters;
        if (parameters.Count != arguments.Length)
        {
            parameters.Clear();
            for (var i = 0; i < arguments.Length; i++)
                parameters.Add(new SqliteParameter($"?{i + 1}", null));
        }
        for (var i = 0; i < arguments.Length; i++)
            parameters[i].Value = arguments[i] ?? DBNull.Value;
        return command;
    }

    private void Return(SqliteCommand command)
    {
        m_busy.Remove(command);
        if (!m_kept.TryGetValue(command.CommandText, out var kept) || kept != command)
            command.Dispose();
    }

    /// <summary>
    /// The statement with its arguments bound, to give back with <see cref="Give"/>; null when it must run through
    /// a command. One already running, as when a row's reader queries again, is prepared once more for the while.
    /// </summary>
    private Kept? Take(string sql, ReadOnlySpan<object?> arguments)
    {
        if (!m_statements.TryGetValue(sql, out var statement))
        {
            var (prepared, isSettled) = Prepare(sql);
            statement = prepared;
            if (isSettled && m_statements.Count < MaxKept)
                m_statements[sql] = statement;
            else if (statement is not null)
                statement = statement with { IsKept = false };
        }
        if (statement is null || !Binds(statement.Handle, arguments))
            return null;
        if (statement.IsBusy)
        {
            if (Prepare(sql).Statement is not { } another)
                return null;
            statement = another with { IsKept = false };
        }
        statement.IsBusy = true;
        try
        {
            Bind(statement.Handle, arguments);
        }
        catch
        {
            Give(statement);
            throw;
        }
        return statement;
    }

    private void Give(Kept statement)
    {
        raw.sqlite3_reset(statement.Handle);
        raw.sqlite3_clear_bindings(statement.Handle);
        statement.IsBusy = false;
        if (!statement.IsKept)
            statement.Handle.Dispose();
    }

    /// <returns>
    /// The statement, or null for text of several statements, which is settled, or for one that does not prepare now,
    /// which is not: the table that it names may yet be made. Its command reports it as it always has.
    /// </returns>
    private (Kept? Statement, bool IsSettled) Prepare(string sql)
    {
        var prepared = raw.sqlite3_prepare_v3(
            connection.Handle,
            sql,
            raw.SQLITE_PREPARE_PERSISTENT,
            out var statement,
            out var tail
        );
        if (prepared == raw.SQLITE_OK && !statement.IsInvalid && IsEmpty(tail))
            return (new Kept(statement), true);
        statement?.Dispose();
        return (null, prepared == raw.SQLITE_OK);
    }

    private static bool IsEmpty(string? tail) => string.IsNullOrWhiteSpace(tail?.Trim(';', ' ', '\n', '\r', '\t'));

    // Only what binds the same here as through the command: every parameter given, of a type that needs no conversion.
    private static bool Binds(sqlite3_stmt statement, ReadOnlySpan<object?> arguments)
    {
        if (raw.sqlite3_bind_parameter_count(statement) > arguments.Length)
            return false;
        foreach (var argument in arguments)
        {
            if (argument is not (null or DBNull or string or long or int or bool or byte[]))
                return false;
        }
        return true;
    }

    private void Bind(sqlite3_stmt statement, ReadOnlySpan<object?> arguments)
    {
        var count = raw.sqlite3_bind_parameter_count(statement);
        for (var i = 0; i < count; i++)
        {
            ThrowOnFailure(
                arguments[i] switch
                {
                    string text => raw.sqlite3_bind_text(statement, i + 1, text),
                    long number => raw.sqlite3_bind_int64(statement, i + 1, number),
                    int number => raw.sqlite3_bind_int64(statement, i + 1, number),
                    bool flag => raw.sqlite3_bind_int64(statement, i + 1, flag ? 1 : 0),
                    byte[] bytes => raw.sqlite3_bind_blob(statement, i + 1, bytes),
                    _ => raw.sqlite3_bind_null(statement, i + 1),
                }
            );
        }
    }

    private void ThrowOnFailure(int result) => SqliteException.ThrowExceptionForRC(result, connection.Handle);

    // As the command does: a lock that outlasts SQLite's own wait is waited for a while longer, before the first row.
    private static int Step(sqlite3_stmt statement, Action? row)
    {
        var started = Environment.TickCount64;
        while (true)
        {
            var result = raw.sqlite3_step(statement);
            if (result is (raw.SQLITE_BUSY or raw.SQLITE_LOCKED) && Environment.TickCount64 - started <= 30_000)
            {
                raw.sqlite3_reset(statement);
                Thread.Sleep(150);
                continue;
            }
            while (result == raw.SQLITE_ROW)
            {
                row?.Invoke();
                result = raw.sqlite3_step(statement);
            }
            return result == raw.SQLITE_DONE ? raw.SQLITE_OK : result;
        }
    }

    private sealed record Kept(sqlite3_stmt Handle)
    {
        public bool IsKept { get; init; } = true;

        public bool IsBusy { get; set; }
    }
}
