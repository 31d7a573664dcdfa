namespace Plinkset.Testing;

/// <summary>Keeps a game's log, and objects to errors that nobody announced.</summary>
public sealed class LogWatch
{
    private const int MostEntries = 5000;

    private readonly Lock m_lock = new();
    private readonly Queue<LogEntry> m_entries = new();
    private readonly List<string> m_expected = [];
    private readonly List<string> m_unexpected = [];

    /// <summary>The latest entries, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (m_lock)
                return [.. m_entries];
        }
    }

    /// <summary>Where the first unexpected error was logged from.</summary>
    public string? FirstErrorStack { get; private set; }

    /// <summary>From now on errors that contain this text do not fail the test.</summary>
    public void Expect(string fragment)
    {
        lock (m_lock)
            m_expected.Add(fragment);
    }

    /// <summary>Takes back an <see cref="Expect"/>.</summary>
    public void StopExpecting(string fragment)
    {
        lock (m_lock)
            m_expected.RemoveAll(fragment.Equals);
    }

    public bool Contains(string fragment) => Entries.Any(entry => entry.Message.Contains(fragment));

    public void Write(LogEntry entry)
    {
        lock (m_lock)
        {
            if (m_entries.Count == MostEntries)
                m_entries.Dequeue();
            m_entries.Enqueue(entry);
            if (entry.Level == LogLevel.Error && !m_expected.Exists(entry.Message.Contains))
            {
                FirstErrorStack ??= Environment.StackTrace;
                m_unexpected.Add(entry.Message);
            }
        }
    }

    /// <summary>The unexpected errors since the last call.</summary>
    public string[] TakeErrors()
    {
        lock (m_lock)
        {
            string[] errors = [.. m_unexpected];
            m_unexpected.Clear();
            return errors;
        }
    }

    public void ThrowIfErrors()
    {
        if (TakeErrors() is [_, ..] errors)
            throw new DriverException($"The game logged an error:\n{string.Join('\n', errors.Distinct().Take(8))}");
    }
}
