/*
 * Runs a frame action repeatedly, keeping each frame's time and one running sum of the bytes
 * allocated, from which the median, percentiles and average are worked out on demand. At least one
 * frame must be measured before these are read.
 */
using System.Diagnostics;

namespace Plinkset.Tools.Window;

/// <summary>Times frames and counts what they allocate.</summary>
internal sealed class FrameStats(int capacity)
{
    private readonly List<double> m_milliseconds = new(capacity);
    private long m_bytes;

    public double Median => Percentile(0.5);

    public long BytesPerFrame => m_bytes / m_milliseconds.Count;

    public void Measure(Action frame, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            m_milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            m_bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
    }

    public override string ToString() =>
        $"median {Median:0.00} ms, 99th percentile {Percentile(0.99):0.00} ms, {BytesPerFrame} bytes a frame";

    /// <summary>
    /// Rounds the rank down: of 600 times the median is index 299 and the 99th percentile index
    /// 593.
    /// </summary>
    private double Percentile(double share) =>
        m_milliseconds.Order().ElementAt((int)(share * (m_milliseconds.Count - 1)));
}
