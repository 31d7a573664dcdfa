using Plinkset.Game.Core.Devices;

namespace Plinkset.StandIns.Devices;

/// <summary>Describes this computer as a phone, with made-up identifiers that say nothing about the machine.</summary>
public sealed class DesktopDevice : IDeviceInformation
{
    private const string IdKey = "stand_in_device_id";

    public DesktopDevice(string? locale = null)
    {
        if (locale is [>= 'a' and <= 'z', >= 'a' and <= 'z', '_', >= 'A' and <= 'Z', >= 'A' and <= 'Z', ..])
            (Language, Country) = (locale[..2], locale[3..5]);
    }

    public string AppName => "Plinkset";
    public string PackageName => "com.tovan.plinkset";
    public string Manufacturer => "Plinkset";
    public string Model => "Desktop";
    public string SystemName => "Android";
    public string SystemVersion => "14";
    public string DeviceType => "Handheld";
    public bool IsJailBroken => false;
    public string AndroidId => AdvertisingId.Replace("-", "")[..16];

    // Not cached: the device outlives an erased player, and the id must not.
    public string AdvertisingId => LoadOrCreateId();
    public string Language { get; } = "en";
    public string Country { get; } = "US";
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
    private volatile string m_accessFrom = "";

    /// <summary>The link given at start, or handed over by a later start; set from any thread.</summary>
    public string AccessFrom
    {
        get => m_accessFrom;
        set => m_accessFrom = value;
    }

    public bool IsPackageInstalled(string packageName) => packageName == PackageName;

    private static string LoadOrCreateId()
    {
        if (!Guid.TryParse(Prefs.GetString(IdKey), out var id))
        {
            id = Guid.NewGuid();
            Prefs.SetString(IdKey, id.ToString());
            Prefs.Save();
        }
        return id.ToString();
    }
}
