using System.Diagnostics;

namespace Plinkset.Tools.Bench;

/// <summary>Times frames and counts what they allocate.</summary>
internal sealed class FrameStats(int capacity)
{
    private readonly List<double> m_milliseconds = new(capacity);
    private readonly List<double> m_bytes = new(capacity);

    public double Median => Percentile(m_milliseconds, 0.5);
    public double Slow => Percentile(m_milliseconds, 0.99);

    /// <summary>Of a frame in which nothing new happens; the mean also counts those that call a ball or open a view.</summary>
    public double MedianBytes => Percentile(m_bytes, 0.5);

    public void Measure(Action frame, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            m_milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            m_bytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
    }

    public override string ToString() =>
        $"median {Median:0.00} ms, 99th percentile {Slow:0.00} ms, mean {m_bytes.Average():0} bytes a frame";

    public static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(share * (values.Count - 1)));
}
