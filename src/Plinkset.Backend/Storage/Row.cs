/*
 * Lets the callbacks of Session.Query read columns the same way from a prepared statement or from
 * a driver's reader. Each constructor sets one of the two fields, and the getters use the reader
 * if there is one, else the statement. A Row holds no values and serves a whole query, so a
 * callback must take what it needs before the next step.
 */
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Plinkset.Backend.Storage;

/// <summary>The row that a query stands on, read as the driver's reader reads it.</summary>
public sealed class Row
{
    private readonly sqlite3_stmt? m_statement;
    private readonly SqliteDataReader? m_reader;

    internal Row(sqlite3_stmt statement) => m_statement = statement;

    internal Row(SqliteDataReader reader) => m_reader = reader;

    public bool IsDBNull(int column) =>
        m_reader?.IsDBNull(column) ?? raw.sqlite3_column_type(Statement, column) == raw.SQLITE_NULL;

    public string GetString(int column) =>
        m_reader?.GetString(column) ?? raw.sqlite3_column_text(NotNull(column), column).utf8_to_string();

    public long GetInt64(int column) => m_reader?.GetInt64(column) ?? raw.sqlite3_column_int64(NotNull(column), column);

    /// <summary>
    /// Checked, so 2147483648 throws OverflowException rather than wrapping to a negative number.
    /// </summary>
    public int GetInt32(int column) => checked((int)GetInt64(column));

    public bool GetBoolean(int column) => GetInt64(column) != 0;

    public double GetDouble(int column) =>
        m_reader?.GetDouble(column) ?? raw.sqlite3_column_double(NotNull(column), column);

    /// <summary>
    /// ToArray copies the blob, since SQLite's memory for it is valid only until the statement
    /// moves on.
    /// </summary>
    public byte[] GetBytes(int column) =>
        m_reader?.GetFieldValue<byte[]>(column) ?? raw.sqlite3_column_blob(NotNull(column), column).ToArray();

    public T GetFieldValue<T>(int column)
    {
        if (m_reader is not null)
            return m_reader.GetFieldValue<T>(column);
        // Each arm boxes exactly T, as the unboxing cast below needs; a nullable type such as int?
        // matches none and throws.
        object value = typeof(T) switch
        {
            var type when type == typeof(string) => GetString(column),
            var type when type == typeof(long) => GetInt64(column),
            var type when type == typeof(int) => GetInt32(column),
            var type when type == typeof(bool) => GetBoolean(column),
            var type when type == typeof(double) => GetDouble(column),
            var type when type == typeof(byte[]) => GetBytes(column),
            _ => throw new NotSupportedException($"A column is not read as {typeof(T).Name}."),
        };
        return (T)value;
    }

    private sqlite3_stmt Statement => m_statement!;

    /// <summary>
    /// SQLite itself would turn NULL into 0 or an empty value, so the typed getters pass through
    /// here to throw instead.
    /// </summary>
    private sqlite3_stmt NotNull(int column) =>
        raw.sqlite3_column_type(Statement, column) == raw.SQLITE_NULL
            ? throw new InvalidOperationException($"The data is NULL at ordinal {column}.")
            : Statement;
}
