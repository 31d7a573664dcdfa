/*
 * Copies the operating system's facts into fields, so that readers get one snapshot instead of
 * asking the system each time. The constructor takes the first one through UpdateInfo, and
 * ForceUpdateInfo repeats the same read. Platform and GetAccessFromUrl stand outside the snapshot
 * and are worked out at each call.
 */
namespace Plinkset.Game.Core.Devices;

/// <summary>The device's facts as they were when last read; the advertising id arrives a little later.</summary>
public sealed class NativeAndroid : INative
{
    private readonly IDeviceInformation m_device;
    private string manufacturer = "";
    private string systemName = "";
    private string systemVersion = "";
    private string deviceMachineType = "";
    private string jailBroken = "";
    private string localeIdentifier = "";
    private string localeTimeZone = "";
    private string localeTimeGMTOffsetString = "";
    private Dictionary<string, string> identifiers = [];

    public NativeAndroid(IDeviceInformation device)
    {
        m_device = device;
        UpdateInfo();
    }

    public string Platform =>
        TovanSettings.BuildPlatformAmazon || TovanSettings.BuildPlatformAmazonSandbox ? "amazon" : "android";
    public string SystemName => systemName;
    public string SystemVersion => systemVersion;
    public string DeviceMachineType => deviceMachineType;
    public string JailBroken => jailBroken;
    public string LocaleIdentifier => localeIdentifier;
    public string LocaleTimeZone => localeTimeZone;
    public string LocaleTimeGMTOffsetString => localeTimeGMTOffsetString;
    public string Manufacturer => manufacturer;
    /// <summary>
    /// Holds no "adid" until the posted callback has run, so look that key up as one that may be
    /// absent. Each successful read puts a new dictionary here, and one obtained earlier is not
    /// refreshed.
    /// </summary>
    public IReadOnlyDictionary<string, string> Identifiers => identifiers;

    public string GetAccessFromUrl() => m_device.AccessFrom;

    public void ForceUpdateInfo() => UpdateInfo();

    // What was read before a failure stays read; the rest keeps its earlier value.
    public void UpdateInfo()
    {
        try
        {
            manufacturer = m_device.Manufacturer;
            systemName = m_device.SystemName;
            systemVersion = m_device.SystemVersion;
            deviceMachineType = m_device.Model;
            jailBroken = m_device.IsJailBroken ? "true" : "false";
            localeIdentifier = $"{m_device.Language}_{m_device.Country}";
            // Should the time zone fail here, for instance, the locale above is already new, while
            // zone, offset and identifiers stay as they were.
            localeTimeZone = m_device.TimeZone.Id;
            localeTimeGMTOffsetString = Android.StandardOffsetSeconds(m_device.TimeZone);
            // The callback below keeps this very dictionary. If another update replaces the field
            // first, the late id goes into the old dictionary and not into the newer one.
            var fresh = identifiers = [];
            fresh["android_id"] = m_device.AndroidId;
            // The system answers later, as a phone's advertising service does.
            Host.Current.Post(() => fresh["adid"] = m_device.AdvertisingId);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }
}
