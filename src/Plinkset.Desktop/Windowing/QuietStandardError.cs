using System.Runtime.InteropServices;

namespace Plinkset.Desktop.Windowing;

/// <summary>
/// Sends what native libraries write to the terminal into nothing for a while. The sound libraries describe a missing
/// device in many lines on every start; the log says it once instead.
/// </summary>
public static partial class QuietStandardError
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static T While<T>(Func<T> work)
    {
        if (!OperatingSystem.IsLinux())
            return work();
        var (saved, sink) = (dup(StandardError), open("/dev/null", WriteOnly));
        if (saved < 0 || sink < 0 || dup2(sink, StandardError) < 0)
        {
            CloseAll(saved, sink);
            return work();
        }
        close(sink);
        try
        {
            return work();
        }
        finally
        {
            dup2(saved, StandardError);
            close(saved);
        }
    }

    private static void CloseAll(params ReadOnlySpan<int> descriptors)
    {
        foreach (var descriptor in descriptors)
        {
            if (descriptor >= 0)
                close(descriptor);
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup(int descriptor);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int descriptor);
}
