namespace Corvane.CommonSdk.Utils;

/// <summary>Delays drawn around a growing interval, so that clients that failed together do not retry together.</summary>
public sealed class ExponentialBackOff(
    long initialBackOff = ExponentialBackOff.DefaultInitialBackOff,
    long maxBackOff = ExponentialBackOff.DefaultMaxBackOff,
    float randomizationFactor = ExponentialBackOff.DefaultRandomizationFactor,
    float multiplier = ExponentialBackOff.DefaultMultiplier
) : IBackOff
{
    public const long DefaultInitialBackOff = 10000;
    public const long DefaultMaxBackOff = 300000;
    public const float DefaultRandomizationFactor = 0.5f;
    public const float DefaultMultiplier = 2;

    private long? m_currentBackOff;

    public void Reset() => m_currentBackOff = null;

    public int NextBackOff()
    {
        var interval = m_currentBackOff ?? initialBackOff;
        var delay = GetRandomBackOff(interval);
        IncrementCurrentInterval(interval);
        return delay;
    }

    /// <summary>A product beyond the range of an int is clamped to it.</summary>
    private void IncrementCurrentInterval(long interval) =>
        m_currentBackOff = Math.Min((int)(interval * multiplier), maxBackOff);

    private int GetRandomBackOff(float interval)
    {
        var spread = randomizationFactor * interval;
        return new Random().Next((int)(interval - spread), (int)Math.Min(interval + spread, maxBackOff));
    }
}
