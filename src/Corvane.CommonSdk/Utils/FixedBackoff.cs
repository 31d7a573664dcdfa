namespace Corvane.CommonSdk.Utils;

public sealed class FixedBackoff(int backoff) : IBackOff
{
    public int NextBackOff() => backoff;

    public void Reset()
    {
        // A fixed delay has no sequence to start again.
    }
}
