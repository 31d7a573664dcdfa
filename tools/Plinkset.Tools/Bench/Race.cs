/*
 * Gathers a time and an outcome per answer through Add, then the phase's length through End, and
 * works out rate and percentiles when they are read.
 */
namespace Plinkset.Tools.Bench;

/// <summary>The answers of one phase of the backend bench, from all its clients.</summary>
internal sealed class Race
{
    private readonly Lock m_lock = new();
    private readonly List<double> m_milliseconds = [];
    private TimeSpan m_length;

    public int Errors { get; private set; }

    /// <summary>
    /// Only successes count: 1000 answers with 10 errors over 5 s give 198. Needs End first, since
    /// the length is zero until then.
    /// </summary>
    public double PerSecond => (m_milliseconds.Count - Errors) / m_length.TotalSeconds;

    public void Add(double milliseconds, bool succeeded)
    {
        lock (m_lock)
        {
            m_milliseconds.Add(milliseconds);
            Errors += succeeded ? 0 : 1;
        }
    }

    public void End(TimeSpan length) => m_length = length;

    /// <summary>
    /// Times of failed answers weigh in here too.
    /// </summary>
    public double Percentile(double share) =>
        m_milliseconds.Count == 0 ? 0 : FrameStats.Percentile(m_milliseconds, share);

    public override string ToString() =>
        $"{PerSecond:0} a second, 50th percentile {Percentile(0.5):0.0} ms, 99th {Percentile(0.99):0.0} ms, {Errors} errors";
}
