using System.Runtime.InteropServices;

namespace Plinkset.Engine.Drawing;

internal static class NativeHeap
{
    private static readonly Trimmer? s_trim = NativeLibrary.TryGetExport(
        NativeLibrary.GetMainProgramHandle(),
        "malloc_trim",
        out var address
    )
        ? Marshal.GetDelegateForFunctionPointer<Trimmer>(address)
        : null;

    private delegate int Trimmer(nuint pad);

    /// <summary>Gives the memory of freed pictures back to the system, where the C library would hold on to it.</summary>
    public static void Trim() => s_trim?.Invoke(0);
}
