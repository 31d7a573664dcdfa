namespace Corvane.CommonSdk.Platform;

/// <summary>What the SDK may know about the app and the device. The game fills it in before it builds the settings.</summary>
public sealed class DeviceBridge
{
    public static DeviceBridge Current => Host.Current.Shared<DeviceBridge>();

    public string? ApplicationVersion { get; set; }
    public string? DeviceModel { get; set; }
    public string DeviceFamily { get; set; } = "Desktop";
    public string? OsVersion { get; set; }

    /// <summary>A culture name such as "en-US".</summary>
    public string? Locale { get; set; }

    /// <summary>Null stands for the zone of the host's calendar.</summary>
    public TimeZoneInfo? TimeZone { get; set; }

    public string? AndroidId { get; set; }

    /// <summary>Asked anew after every refresh. It answers nothing while the player limits ad tracking.</summary>
    public Func<string?>? AdvertisingId { get; set; }

    /// <summary>Null on a device where the maker's apps share nothing.</summary>
    public IProviderManager? ProviderManager { get; set; }
}
