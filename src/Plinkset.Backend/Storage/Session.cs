using Microsoft.Data.Sqlite;

namespace Plinkset.Backend.Storage;

/// <summary>A connection that keeps its statements prepared: preparing costs more than running most of ours.</summary>
internal sealed class Session(SqliteConnection connection) : IDisposable
{
    // Statements are few and fixed; text put together at run time should not fill memory.
    private const int MaxKept = 256;

    private readonly Dictionary<string, SqliteCommand> m_kept = [];
    private readonly HashSet<SqliteCommand> m_busy = [];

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

    public void Run(string sql)
    {
        var command = Rent(sql, []);
        try
        {
            command.ExecuteNonQuery();
        }
        finally
        {
            Return(command);
        }
    }

    public void Dispose()
    {
        foreach (var command in m_kept.Values)
            command.Dispose();
        connection.Dispose();
    }
}
