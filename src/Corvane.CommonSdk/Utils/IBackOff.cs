namespace Corvane.CommonSdk.Utils;

public interface IBackOff
{
    void Reset();

    /// <summary>Milliseconds to wait before the next attempt.</summary>
    int NextBackOff();
}
