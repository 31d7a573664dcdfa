/*
 * Reads the device id once at construction, and the advertising id on the first request after
 * construction or a Refresh, then keeps the pair.
 */
namespace Corvane.CommonSdk.Platform;

public class PlatformIdentifiersFactory(IPlatformIdentifiersNative nativeIds, IExecutor executor)
    : IPlatformIdentifiersFactory
{
    private PlatformIdentifiers? m_identifiers;

    public event IdentifiersChangedHandler? IdentifiersChanged;

    public DeviceId DeviceId { get; } = nativeIds.DeviceId;

    public IFuture<PlatformIdentifiers> GetPlatformIdentifiers() =>
        executor.CompletedFuture(m_identifiers ??= new PlatformIdentifiers(DeviceId, nativeIds.AdvertisingId));

    public void Refresh()
    {
        // Cleared before the event, so that a handler which asks again has the advertising id read
        // anew.
        m_identifiers = null;
        IdentifiersChanged?.Invoke();
    }
}
