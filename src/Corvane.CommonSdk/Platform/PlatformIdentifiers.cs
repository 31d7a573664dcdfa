namespace Corvane.CommonSdk.Platform;

public sealed record PlatformIdentifiers(DeviceId DeviceId, AdvertisingId AdvertisingId);
