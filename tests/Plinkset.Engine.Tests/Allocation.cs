namespace Plinkset.Engine.Tests;

internal static class Allocation
{
    /// <summary>The bytes that some work allocates on this thread.</summary>
    /// <remarks>
    /// A background collection's pause can charge the thread with the unused rest of its allocation quantum, up to some
    /// 8 KB that nothing allocated. A collection first leaves it no rest, so work that allocates nothing counts nothing.
    /// </remarks>
    public static long Of(Action work)
    {
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
