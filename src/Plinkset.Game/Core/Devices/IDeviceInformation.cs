namespace Plinkset.Game.Core.Devices;

/// <summary>What the operating system tells about the device and the installed app.</summary>
public interface IDeviceInformation
{
    string AppName { get; }
    string PackageName { get; }
    string Manufacturer { get; }
    string Model { get; }
    string SystemName { get; }
    string SystemVersion { get; }

    /// <summary>The engine's kind of device: "Handheld", "Console", "Desktop" or "Unknown".</summary>
    string DeviceType { get; }
    bool IsJailBroken { get; }

    /// <summary>Stable for one installation.</summary>
    string AndroidId { get; }

    /// <summary>Empty when the player has none or withholds it.</summary>
    string AdvertisingId { get; }

    /// <summary>Two lower-case letters.</summary>
    string Language { get; }

    /// <summary>Two upper-case letters.</summary>
    string Country { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>The link that the app was opened from, or empty.</summary>
    string AccessFrom { get; }

    bool IsPackageInstalled(string packageName);
}
