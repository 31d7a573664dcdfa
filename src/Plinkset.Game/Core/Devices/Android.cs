/*
 * Reads facts about the device, the app and the locale from the root's device service and turns
 * them into plain strings. Lookups that may throw, such as the advertising ID and the package
 * check, fall back to an empty string or false.
 */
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
    /// <summary>
    /// Gives an empty string when there is no ID or the lookup throws; outside Amazon builds both
    /// cases are logged as well.
    /// </summary>
    public static string getAdvertisingId
    {
        get
        {
            if (TovanSettings.BuildPlatformAmazon)
                return AmazonAdvertisingId();
            try
            {
                var id = Information.AdvertisingId;
                if (string.IsNullOrEmpty(id))
                    Log.Error("Error fetching AdvertisingIdClient");
                return id ?? "";
            }
            catch (Exception error)
            {
                Log.Error($"Exception fetching AdvertisingIdClient: {error.Message}");
                return "";
            }
        }
    }

    /// <summary>Language and country with no separator, as in enUS.</summary>
    public static string localeIdentifier => Information.Language + Information.Country;

    public static string localeTimeZone => Information.TimeZone.Id;

    public static string localeTimeGMTOffsetString => StandardOffsetSeconds(Information.TimeZone);

    /// <summary>
    /// Fetched from the root on each read, so the root must exist before the device is asked.
    /// </summary>
    private static IDeviceInformation Information => CasualGame.Get().Services.Device;

    private static string AmazonAdvertisingId()
    {
        try
        {
            return Information.AdvertisingId ?? "";
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>
    /// False can also mean that the lookup threw, not only that the package is absent.
    /// </summary>
    public static bool isAppPackageInstalled(string packageName)
    {
        try
        {
            return Information.IsPackageInstalled(packageName);
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// BaseUtcOffset leaves out daylight saving: a zone at UTC-5 gives -18000 all year, and one at
    /// UTC+5:30 gives 19800.
    /// </summary>
    internal static string StandardOffsetSeconds(TimeZoneInfo zone) =>
        ((int)zone.BaseUtcOffset.TotalSeconds).AsString();
}
