using Microsoft.Data.Sqlite;

namespace Plinkset.Backend.Storage;

/// <summary>The transaction that a thread is running for a database, on a reader or on the writer.</summary>
internal sealed class Unit(Database owner, SqliteConnection connection, bool readOnly)
{
    public Database Owner => owner;

    public SqliteConnection Connection => connection;

    public bool ReadOnly => readOnly;

    /// <summary>Kept even when the work catches the <see cref="Storage.WriteAttempt"/>, so its answer is never used.</summary>
    public bool TriedToWrite { get; set; }

    public WriteAttempt WriteAttempt()
    {
        TriedToWrite = true;
        return new WriteAttempt();
    }
}
