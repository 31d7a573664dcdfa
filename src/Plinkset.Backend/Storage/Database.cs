using Microsoft.Data.Sqlite;

namespace Plinkset.Backend.Storage;

/// <summary>The backend's one SQLite connection. A statement names its arguments ?1, ?2 and so on, skipping none.</summary>
public sealed class Database : IDisposable
{
    private readonly Lock m_lock = new();
    private readonly SqliteConnection m_connection;

    private Database(SqliteConnection connection) => m_connection = connection;

    /// <exception cref="InvalidDataException">The file is damaged. It is left as it is.</exception>
    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "backend.db");
        if (!File.Exists(path))
            Create(path);

        var database = Connect(path);
        if (database.FindDamage(path) is { } damage)
        {
            database.Dispose();
            throw new InvalidDataException(
                $"{path} is damaged ({damage}) and has been left as it is. Put a backup in its place, or move it away to start afresh."
            );
        }

        // FULL syncs each commit, so what was acknowledged survives a power cut. A write-ahead log would be a second
        // file with committed data in it, and SQLite passes over a damaged one in silence.
        database.Execute("PRAGMA journal_mode = TRUNCATE; PRAGMA synchronous = FULL;");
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

    /// <summary>Runs a route's work in its own transaction.</summary>
    internal Task<T> RunAsync<T>(Hosting.Route route, Func<T> work) => Task.FromResult(InTransaction(work));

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

    private static Database Connect(string path)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return new Database(connection);
    }

    // Under another name first: SQLite takes an empty file for a new database, but ours can then only be a damaged one.
    private static void Create(string path)
    {
        var unfinished = path + ".new";
        File.Delete(unfinished);
        CreateForOwnerOnly(unfinished);
        using (var database = Connect(unfinished))
            database.Execute(
                "PRAGMA journal_mode = OFF; CREATE TABLE secrets (name TEXT PRIMARY KEY, value TEXT NOT NULL)"
            );
        File.Move(unfinished, path);
    }

    private string? FindDamage(string path)
    {
        const int Corrupt = 11;
        const int NotADatabase = 26;
        if (new FileInfo(path).Length == 0)
            return "it is empty";
        try
        {
            return Scalar<string>("PRAGMA quick_check(1)") == "ok" ? null : "its pages do not add up";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return "it cannot be read";
        }
    }

    // The file holds the signing key. SQLite gives its journals the same mode.
    private static void CreateForOwnerOnly(string path)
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
}
