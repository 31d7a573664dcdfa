/*
 * Times named stretches of code for a developer: Start files a running stopwatch under a name in a
 * store shared through Host.Current, and Stop takes it out and logs the time.
 */
using System.Diagnostics;

namespace Plinkset.Game.Platform.Developer;

/// <summary>Stopwatches by name, which run only in a developer build.</summary>
public static class PXProfiler
{
    private static Dictionary<string, Stopwatch> functionTimers => Host.Current.Shared<Timers>();

    public static void Start(string functionName)
    {
        // A second Start for a name still being timed keeps the first stopwatch, because TryAdd
        // never replaces.
        if (TovanSettings.DeveloperBuild)
            functionTimers.TryAdd(functionName, Stopwatch.StartNew());
    }

    public static void Stop(string functionName)
    {
        // A name that was never started, as in other builds, is ignored.
        if (functionTimers.Remove(functionName, out var timer))
            Log.Info($"PROFILER: {functionName}\t{timer.ElapsedMilliseconds}ms");
    }

    private sealed class Timers : Dictionary<string, Stopwatch>;
}
