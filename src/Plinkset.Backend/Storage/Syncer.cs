using System.Collections.Concurrent;

namespace Plinkset.Backend.Storage;

/// <summary>
/// Syncs the write-ahead log to disk after the writer's commits, on a thread of its own, and answers them only then.
/// The writer runs its next group while the disk takes the last, and one sync serves every group that waited for it.
/// </summary>
internal sealed class Syncer : IDisposable
{
    private readonly Func<Exception?> m_sync;
    private readonly BlockingCollection<Action<Exception?>> m_waiting = [];
    private readonly Thread m_thread;

    /// <param name="sync">Syncs the log, which SQLite writes but, at synchronous NORMAL, does not sync at a commit.</param>
    public Syncer(Func<Exception?> sync)
    {
        m_sync = sync;
        m_thread = new Thread(Run) { IsBackground = true, Name = "database log sync" };
        m_thread.Start();
    }

    /// <summary>Calls <paramref name="answer"/> once all that was committed before is on disk, or with why it is not.</summary>
    public void AfterSync(Action<Exception?> answer) => m_waiting.Add(answer);

    /// <summary>Syncs and answers what waits, then stops.</summary>
    public void Dispose()
    {
        m_waiting.CompleteAdding();
        m_thread.Join();
        m_waiting.Dispose();
    }

    private void Run()
    {
        List<Action<Exception?>> waiting = [];
        foreach (var first in m_waiting.GetConsumingEnumerable())
        {
            waiting.Add(first);
            while (m_waiting.TryTake(out var next))
                waiting.Add(next);
            var failure = m_sync();
            foreach (var answer in waiting)
                answer(failure);
            waiting.Clear();
        }
    }
}
