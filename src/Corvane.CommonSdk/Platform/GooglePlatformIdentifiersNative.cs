/*
 * Reads the Android id and the Google advertising id from the device bridge on each access, and
 * gives unknown values where the bridge has none.
 */
namespace Corvane.CommonSdk.Platform;

public sealed class GooglePlatformIdentifiersNative(DeviceBridge device) : IPlatformIdentifiersNative
{
    private static readonly Logger s_log = LoggerManager.GetLogger<GooglePlatformIdentifiersNative>();

    public DeviceId DeviceId => DeviceId.Create(DeviceIdType.AndroidId, device.AndroidId);

    public AdvertisingId AdvertisingId
    {
        get
        {
            try
            {
                // The delegate may throw, hence the catch; a missing delegate gives null, which
                // Create turns into the unknown id.
                return AdvertisingId.Create(AdvertisingIdType.GoogleAdvertisingId, device.AdvertisingId?.Invoke());
            }
            catch (Exception exception)
            {
                s_log.Error(exception, $"Failed getting Android advertising id: {exception.Message}");
                return AdvertisingId.UnknownAdvertisingId;
            }
        }
    }
}
