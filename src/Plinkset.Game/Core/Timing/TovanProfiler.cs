/*
 * Times named spans and logs a line per measurement. The static Start, Stop and Flush forward to
 * the profiler that Get finds, and without one do nothing, with Stop returning 0. StartTimer finds
 * or creates the name's TovanProfilerData, and StopTimer stops it, reports it and returns its
 * total. One lock guards the dictionary and the samples, since spans may start and stop on
 * different threads.
 */
namespace Plinkset.Game.Core.Timing;

/// <summary>The kinds of line a report may be written as; the numbers are those that settings give.</summary>
public enum LogType
{
    /// <summary>
    /// Numbered by position, from Error = 0 to Exception = 4, so inserting or reordering members
    /// changes what a number in the settings selects.
    /// </summary>
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>Measures named spans of code from any thread and logs one line for each measurement.</summary>
public sealed class TovanProfiler
{
    private readonly Lock profilerLockObject = new();
    private readonly Dictionary<string, TovanProfilerData> profileData = [];

    public bool EnableProfiling { get; set; } = true;
    public bool EnableCallStackReporting { get; set; }

    /// <summary>Errors and warnings report as warnings, logs as information; asserts and exceptions not at all.</summary>
    public LogType logAsLevel { get; set; } = LogType.Log;

    public static TovanProfiler? Get() => Host.CurrentOrNull is null ? null : Plinkset.Find()?.profiler;

    public static void Start(string name) => Get()?.StartTimer(name);

    public static float Stop(string name) => Get()?.StopTimer(name) ?? 0;

    public static void Flush() => Get()?.FlushProfileLogs();

    /// <returns>Whether profiling is on.</returns>
    public bool Initialize() => EnableProfiling;

    public void StartTimer(string name)
    {
        if (Get() is null)
        {
            Log.Warning("Profiler not instantiated!");
            return;
        }
        if (!Initialize())
            return;

        lock (profilerLockObject)
        {
            if (!profileData.TryGetValue(name, out var sample))
                profileData[name] = sample = new TovanProfilerData(name);
            if (EnableCallStackReporting)
                Report(name, isStarting: true);
            sample.Start();
        }
    }

    /// <returns>The span's total milliseconds.</returns>
    public float StopTimer(string name)
    {
        if (!Initialize())
            return 0;

        lock (profilerLockObject)
        {
            if (!profileData.TryGetValue(name, out var sample))
            {
                Log.Warning($"TovanProfiler[{name}] - Requested ProfileData not found");
                return 0;
            }

            // Time adds up until a flush: runs of 5 ms and then 3 ms under one name report and
            // return 5, then 8.
            sample.Stop();
            Report(name, isStarting: false);
            return sample.elapsedMilliseconds;
        }
    }

    public void FlushProfileLogs()
    {
        if (!Initialize())
            return;

        // A span still running here is forgotten, so its later stop logs a warning and returns 0.
        lock (profilerLockObject)
            profileData.Clear();
    }

    public void Report(string name, bool isStarting)
    {
        if (!Initialize())
            return;

        if (logAsLevel is LogType.Log)
            Log.Info(Describe(name, isStarting));
        else if (logAsLevel is LogType.Error or LogType.Warning)
            Log.Warning(Describe(name, isStarting));
    }

    private string Describe(string name, bool isStarting)
    {
        var title = $"TovanProfilerData[{name}]";
        // StartTimer and StopTimer already hold this lock when they report; Lock lets the same
        // thread enter again, so this does not deadlock.
        lock (profilerLockObject)
        {
            if (!profileData.TryGetValue(name, out var sample))
                return $"{title} - Invalid profiler name";
            if (!EnableCallStackReporting)
                return $"[{sample.elapsedMilliseconds}ms]\t{title}";
            return isStarting ? $"{title}\tStart" : $"{title}\tComplete{sample.elapsedMilliseconds}ms";
        }
    }
}
