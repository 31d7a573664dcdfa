namespace Plinkset.Game.Core.Devices;

public sealed class NativeAndroid(IDeviceInformation device) : INative
{
    public string Platform => TovanSettings.BuildPlatformAmazonSandbox ? "amazon" : TovanSettings.Platform;
    public string SystemName => device.SystemName;
    public string SystemVersion => device.SystemVersion;
    public string DeviceMachineType => device.Model;
    public string JailBroken => device.IsJailBroken ? "true" : "false";
    public string LocaleIdentifier => $"{device.Language}_{device.Country}";
    public string LocaleTimeZone => device.TimeZone.Id;
    public string LocaleTimeGMTOffsetString => Android.StandardOffsetSeconds(device.TimeZone);
    public string Manufacturer => device.Manufacturer;

    public IReadOnlyDictionary<string, string> Identifiers { get; } =
        new Dictionary<string, string> { ["android_id"] = device.AndroidId, ["adid"] = device.AdvertisingId };

    public string GetAccessFromUrl() => device.AccessFrom;
}
