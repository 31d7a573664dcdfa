using System.Runtime.InteropServices;

namespace Plinkset.Engine;

/// <summary>How the program holds memory that it has finished with. Without the C library's calls, both do less.</summary>
public static class ProcessMemory
{
    private const int ArenaLimitOption = -8;
    private const int MappingThresholdOption = -3;

    // The drawing threads and the backend's would each get a heap of the C library's, and each keeps what was freed in
    // it; two serve as well. The runtime's own threads have made six by the time this runs, and later threads share
    // those rather than adding more.
    private const int Arenas = 2;

    // Left alone, the C library raises this bound to the largest block freed so far, so that pictures and the software
    // driver's textures come to live in its heap, whose holes stay with the program. Above it, each block has a mapping
    // of its own, which goes back to the system when freed; below it lie the smaller blocks that a frame allocates.
    private const int LargestHeapBlock = 1 << 20;

    private static readonly Trimmer? s_trim = Find<Trimmer>("malloc_trim");
    private static readonly Option? s_option = Find<Option>("mallopt");

    private delegate int Trimmer(nuint pad);

    private delegate int Option(int option, int value);

    /// <summary>To be called first thing, before the threads that it is about have started.</summary>
    public static void LimitHeaps()
    {
        s_option?.Invoke(ArenaLimitOption, Arenas);
        s_option?.Invoke(MappingThresholdOption, LargestHeapBlock);
    }

    /// <summary>
    /// Gives what the last scene freed back to the system. Collected as usual, the managed heap keeps its emptied
    /// regions for later and the C library the memory of freed pictures, so a long session would hold its largest scene.
    /// </summary>
    /// <param name="collects">False leaves the managed heap as it is, which is much quicker.</param>
    public static void GiveBack(bool collects = true)
    {
        if (collects)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            // The drawing library's objects free their native memory in finalizers, which must run before the trim.
            GC.WaitForPendingFinalizers();
        }
        s_trim?.Invoke(0);
    }

    private static T? Find<T>(string name)
        where T : Delegate =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;
}
