using System.Diagnostics;

namespace Plinkset.Tools.Bench;

/// <summary>Times frames and counts what they allocate, and what each slow one did besides drawing.</summary>
internal sealed class FrameStats(int capacity, Func<int>? painted = null)
{
    private readonly List<double> m_milliseconds = new(capacity);
    private readonly List<double> m_bytes = new(capacity);
    private readonly List<(bool Collected, bool Painted)> m_doings = new(capacity);

    public double Median => Percentile(m_milliseconds, 0.5);
    public double Slow => Percentile(m_milliseconds, 0.99);

    /// <summary>Of a frame in which nothing new happens; the mean also counts those that call a ball or open a view.</summary>
    public double MedianBytes => Percentile(m_bytes, 0.5);

    public void Measure(Action frame, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (collections, pictures) = (GC.CollectionCount(0), painted?.Invoke() ?? 0);
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            m_milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            m_bytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
            m_doings.Add((GC.CollectionCount(0) != collections, (painted?.Invoke() ?? 0) != pictures));
        }
    }

    /// <summary>Of the frames at or beyond the 99th percentile, how many collected garbage and how many painted a picture.</summary>
    public (int Frames, int Collected, int Painted) SlowFrames()
    {
        var slow = Slow;
        var frames = Enumerable.Range(0, m_milliseconds.Count).Where(i => m_milliseconds[i] >= slow).ToList();
        return (frames.Count, frames.Count(i => m_doings[i].Collected), frames.Count(i => m_doings[i].Painted));
    }

    public override string ToString() =>
        $"median {Median:0.00} ms, 99th percentile {Slow:0.00} ms, mean {m_bytes.Average():0} bytes a frame";

    public static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(share * (values.Count - 1)));
}
