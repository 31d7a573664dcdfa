/*
 * Supplies the two ids that PlatformIdentifiersFactory joins into one pair.
 */
namespace Corvane.CommonSdk.Platform;

public interface IPlatformIdentifiersNative
{
    DeviceId DeviceId { get; }
    AdvertisingId AdvertisingId { get; }
}
