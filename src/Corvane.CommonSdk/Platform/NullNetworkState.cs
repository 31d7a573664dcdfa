namespace Corvane.CommonSdk.Platform;

/// <summary>Always online.</summary>
public sealed class NullNetworkState : INetworkState
{
    public static NullNetworkState Instance { get; } = new();

    public bool Online => true;

    public void NetworkFailed()
    {
        // No number of failures takes this state offline.
    }
}
