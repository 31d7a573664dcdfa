/*
 * Holds a device id and an advertising id together, both unknown by default.
 */
namespace Corvane.CommonSdk.Platform;

public sealed record PlatformIdentifiers(DeviceId DeviceId, AdvertisingId AdvertisingId)
{
    public PlatformIdentifiers()
        : this(DeviceId.UnknownDeviceId, AdvertisingId.UnknownAdvertisingId) { }
}
