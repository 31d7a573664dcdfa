using System.Runtime;
using System.Runtime.InteropServices;

namespace Plinkset.Backend.Hosting;

/// <summary>
/// For the backend that runs alone: once a burst of requests has stopped, hands what the burst took back to the
/// system. A quiet server allocates nothing, so no collection would run, and the collector keeps the regions that it
/// emptied for a load that may never come. Not where a test hosts it beside the game, whose scenes give memory back
/// and whose frames a full collection would hold up. What SQLite freed on the readers' threads stays in the C library's
/// heaps until they are trimmed, which is most of what a burst of large reads leaves.
/// </summary>
internal sealed class GiveBackWhenQuiet : IDisposable
{
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(5);

    // A process this small has nothing worth a full, compacting collection; the backend starts at about 90 MB.
    private const long Worthwhile = 192 << 20;

    private readonly Timer m_timer;
    private long m_requests;
    private long m_seen;
    private bool m_busy;

    public GiveBackWhenQuiet() => m_timer = new Timer(_ => Tick(), null, Window, Window);

    public void Count(string _) => Interlocked.Increment(ref m_requests);

    public void Dispose() => m_timer.Dispose();

    private void Tick()
    {
        var requests = Interlocked.Read(ref m_requests);
        if (requests != m_seen)
        {
            (m_seen, m_busy) = (requests, true);
            return;
        }
        if (!m_busy)
            return;
        m_busy = false;
        if (Environment.WorkingSet < Worthwhile)
            return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        s_trim?.Invoke(0);
    }

    private delegate int Trimmer(nuint pad);

    private static readonly Trimmer? s_trim =
        NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? Marshal.GetDelegateForFunctionPointer<Trimmer>(trim)
            : null;
}
