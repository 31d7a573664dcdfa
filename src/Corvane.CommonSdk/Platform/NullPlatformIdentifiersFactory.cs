/*
 * Answers each request with one shared pair of unknown ids, in a future that is already completed.
 */
namespace Corvane.CommonSdk.Platform;

/// <summary>For a platform that has no identifiers.</summary>
public sealed class NullPlatformIdentifiersFactory(IExecutor executor) : IPlatformIdentifiersFactory
{
    public static readonly PlatformIdentifiers NullPlatformIdentifiers = new(
        DeviceId.UnknownDeviceId,
        AdvertisingId.UnknownAdvertisingId
    );

    public event IdentifiersChangedHandler? IdentifiersChanged;

    public DeviceId DeviceId => DeviceId.UnknownDeviceId;

    public IFuture<PlatformIdentifiers> GetPlatformIdentifiers() => executor.CompletedFuture(NullPlatformIdentifiers);

    /// <summary>
    /// Listeners are still told, though what they fetch afterwards is the same unknown pair.
    /// </summary>
    public void Refresh() => IdentifiersChanged?.Invoke();
}
