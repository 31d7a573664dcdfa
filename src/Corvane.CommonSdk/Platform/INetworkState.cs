namespace Corvane.CommonSdk.Platform;

public interface INetworkState
{
    bool Online { get; }

    /// <summary>Reports an exchange that got no answer.</summary>
    void NetworkFailed();
}
