namespace Plinkset.Game.Core.Devices;

/// <summary>The device's facts in the forms that the backend expects.</summary>
public static class Android
{
    public static string appName => Information.AppName;
    public static string PackageName => Information.PackageName;
    public static string appVersion => TovanSettings.BuildVersion;
    public static string deviceManufacturer => Information.Manufacturer;
    public static string deviceModel => Information.Model;
    public static string androidId => Information.AndroidId;
    public static string systemVersion => Information.SystemVersion;
    public static string getAdvertisingId => Information.AdvertisingId;

    /// <summary>Language and country with no separator, as in enUS.</summary>
    public static string localeIdentifier => Information.Language + Information.Country;

    public static string localeTimeZone => Information.TimeZone.Id;

    public static string localeTimeGMTOffsetString => StandardOffsetSeconds(Information.TimeZone);

    private static IDeviceInformation Information => CasualGame.Get().Services.Device;

    public static bool isAppPackageInstalled(string packageName) => Information.IsPackageInstalled(packageName);

    internal static string StandardOffsetSeconds(TimeZoneInfo zone) =>
        ((int)zone.BaseUtcOffset.TotalSeconds).AsString();
}
