/*
 * Reports both ids as unknown; it holds no state, so one Instance can serve many users.
 */
namespace Corvane.CommonSdk.Platform;

public sealed class UnknownPlatformIdentifiersNative : IPlatformIdentifiersNative
{
    public static UnknownPlatformIdentifiersNative Instance { get; } = new();

    public DeviceId DeviceId => DeviceId.UnknownDeviceId;
    public AdvertisingId AdvertisingId => AdvertisingId.UnknownAdvertisingId;
}
