using System.Diagnostics;

namespace Plinkset.Game.Core.Timing;

/// <summary>One named span of the profiler. Its time adds up over every start and stop.</summary>
public sealed class TovanProfilerData(string sampleName)
{
    private readonly Stopwatch timer = new();

    public float elapsedMilliseconds { get; private set; }

    public void Start()
    {
        if (timer.IsRunning)
            Log.Warning($"TovanProfilerData[{sampleName}] - Start called on already running profiler");
        timer.Start();
    }

    public void Stop()
    {
        if (!timer.IsRunning)
        {
            Log.Warning($"TovanProfilerData[{sampleName}] - Stop called before Start!");
            return;
        }

        timer.Stop();
        elapsedMilliseconds = (float)timer.Elapsed.TotalMilliseconds;
    }
}
