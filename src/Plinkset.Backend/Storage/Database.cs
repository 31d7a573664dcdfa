using Microsoft.Data.Sqlite;

namespace Plinkset.Backend.Storage;

/// <summary>The backend's one SQLite connection. A statement names its arguments ?1, ?2 and so on, skipping none.</summary>
public sealed class Database : IDisposable
{
    private readonly Lock m_lock = new();
    private readonly SqliteConnection m_connection;

    private Database(SqliteConnection connection) => m_connection = connection;

    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "backend.db");
        CreateForOwnerOnly(path);

        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();

        var database = new Database(connection);
        // FULL syncs each commit, so what was acknowledged survives a power cut.
        database.Execute(
            """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS secrets (name TEXT PRIMARY KEY, value TEXT NOT NULL);
            """
        );
        return database;
    }

    /// <summary>Runs the statements and returns the number of rows that they changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        lock (m_lock)
        {
            using var command = Prepare(sql, arguments);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        lock (m_lock)
        {
            using var command = Prepare(sql, arguments);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    /// <summary>The first column of the first row; the type's default when there is none or it is NULL.</summary>
    public T? Scalar<T>(string sql, params ReadOnlySpan<object?> arguments) =>
        Query(sql, row => row.IsDBNull(0) ? default : row.GetFieldValue<T>(0), arguments).FirstOrDefault();

    /// <summary>Runs <paramref name="work"/> alone and undoes its writes when it throws. Calls may nest.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (m_lock)
        {
            Execute("SAVEPOINT work");
            try
            {
                var result = work();
                Execute("RELEASE work");
                return result;
            }
            catch
            {
                Execute("ROLLBACK TO work; RELEASE work");
                throw;
            }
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
        lock (m_lock)
            m_connection.Dispose();
    }

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object?> arguments)
    {
        var command = m_connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", arguments[i] ?? DBNull.Value);
        return command;
    }

    // The file holds the signing key. SQLite gives its journals the same mode.
    private static void CreateForOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;
        var ownerOnly = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };
        File.Open(path, ownerOnly).Dispose();
    }
}
