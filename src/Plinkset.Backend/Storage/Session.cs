using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Plinkset.Backend.Storage;

/// <summary>A connection that keeps its statements prepared: preparing costs more than running most of ours.</summary>
internal sealed class Session(SqliteConnection connection) : IDisposable
{
    // Statements are few and fixed; text put together at run time should not fill memory.
    private const int MaxKept = 256;

    private readonly Dictionary<string, SqliteCommand> m_kept = [];
    private readonly HashSet<SqliteCommand> m_busy = [];

    // A write runs on the single writer, beside every other player's: straight on SQLite, binding by position, it
    // costs about half of what the driver's command costs. Null marks text that is not one statement.
    private readonly Dictionary<string, sqlite3_stmt?> m_statements = [];

    public SqliteConnection Connection => connection;

    /// <summary>A command for the statement with its arguments bound, to give back with <see cref="Return"/>.</summary>
    public SqliteCommand Rent(string sql, ReadOnlySpan<object?> arguments)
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

    public void Return(SqliteCommand command)
    {
        m_busy.Remove(command);
        if (!m_kept.TryGetValue(command.CommandText, out var kept) || kept != command)
            command.Dispose();
    }

    /// <summary>Runs the statements and returns the rows that they changed, or -1 when none of them writes.</summary>
    public int Execute(string sql, ReadOnlySpan<object?> arguments)
    {
        if (Statement(sql) is { } statement && Binds(statement, arguments))
            return Execute(statement, arguments);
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

    public void Run(string sql) => Execute(sql, []);

    public void Dispose()
    {
        foreach (var statement in m_statements.Values)
            statement?.Dispose();
        foreach (var command in m_kept.Values)
            command.Dispose();
        connection.Dispose();
    }

    private sqlite3_stmt? Statement(string sql)
    {
        if (m_statements.TryGetValue(sql, out var kept))
            return kept;
        if (m_statements.Count >= MaxKept)
            return null;
        // A failure to prepare is left to the command, which reports it as it always has.
        if (
            raw.sqlite3_prepare_v3(
                connection.Handle,
                sql,
                raw.SQLITE_PREPARE_PERSISTENT,
                out var statement,
                out var tail
            ) != raw.SQLITE_OK
        )
        {
            statement?.Dispose();
            return null;
        }
        if (statement.IsInvalid || !string.IsNullOrWhiteSpace(tail?.Trim(';', ' ', '\n', '\r', '\t')))
        {
            // Several statements run one by one through the command, each prepared once the one before has run.
            statement.Dispose();
            statement = null;
        }
        m_statements[sql] = statement;
        return statement;
    }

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

    private int Execute(sqlite3_stmt statement, ReadOnlySpan<object?> arguments)
    {
        var db = connection.Handle!;
        var count = raw.sqlite3_bind_parameter_count(statement);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var rc = arguments[i] switch
                {
                    string text => raw.sqlite3_bind_text(statement, i + 1, text),
                    long number => raw.sqlite3_bind_int64(statement, i + 1, number),
                    int number => raw.sqlite3_bind_int64(statement, i + 1, number),
                    bool flag => raw.sqlite3_bind_int64(statement, i + 1, flag ? 1 : 0),
                    byte[] bytes => raw.sqlite3_bind_blob(statement, i + 1, bytes),
                    _ => raw.sqlite3_bind_null(statement, i + 1),
                };
                SqliteException.ThrowExceptionForRC(rc, db);
            }
            var result = Step(statement);
            SqliteException.ThrowExceptionForRC(result, db);
            return raw.sqlite3_stmt_readonly(statement) != 0 ? -1 : raw.sqlite3_changes(db);
        }
        finally
        {
            raw.sqlite3_reset(statement);
            raw.sqlite3_clear_bindings(statement);
        }
    }

    // As the command does: a lock that outlasts SQLite's own wait is waited for a while longer.
    private static int Step(sqlite3_stmt statement)
    {
        var started = Environment.TickCount64;
        while (true)
        {
            var rc = raw.sqlite3_step(statement);
            while (rc == raw.SQLITE_ROW)
                rc = raw.sqlite3_step(statement);
            if (rc == raw.SQLITE_DONE)
                return raw.SQLITE_OK;
            if (rc is not (raw.SQLITE_BUSY or raw.SQLITE_LOCKED) || Environment.TickCount64 - started > 30_000)
                return rc;
            raw.sqlite3_reset(statement);
            Thread.Sleep(150);
        }
    }
}
