namespace Plinkset.Backend.Storage;

/// <summary>The transaction that a thread is running for a database, on a reader or on the writer.</summary>
internal sealed class Unit(Database owner, Session session, bool readOnly)
{
    public Database Owner => owner;

    public Session Session => session;

    public bool ReadOnly => readOnly;

    /// <summary>Set even when the work catches the <see cref="Storage.WriteAttempt"/>, whose answer is then unused.</summary>
    public bool TriedToWrite { get; set; }

    /// <summary>The statements run through <see cref="Database.Execute"/>, which on the writer are all taken for writes.</summary>
    public int Writes { get; set; }

    public WriteAttempt WriteAttempt()
    {
        TriedToWrite = true;
        return new WriteAttempt();
    }
}
