/*
 * Gives the device's facts as text ready for formatting, which Device joins without converting
 * anything.
 */
namespace Plinkset.Game.Core.Devices;

public interface INative
{
    string Platform { get; }
    string SystemName { get; }
    string SystemVersion { get; }
    string DeviceMachineType { get; }
    /// <summary>
    /// From NativeAndroid "true" or "false", or empty if no read has got that far.
    /// </summary>
    string JailBroken { get; }

    /// <summary>Language and country, as in en_US.</summary>
    string LocaleIdentifier { get; }

    string LocaleTimeZone { get; }
    string LocaleTimeGMTOffsetString { get; }
    string Manufacturer { get; }
    IReadOnlyDictionary<string, string> Identifiers { get; }

    string GetAccessFromUrl();
}
