/*
 * Takes its facts from a NativeAndroid and joins them into one line of text in the constructor.
 * That text stays as built, while Identifiers and GetAccessFromUrl ask Native again at each call.
 */
namespace Plinkset.Game.Core.Devices;

public sealed class Device
{
    public Device(IDeviceInformation information)
    {
        Native = new NativeAndroid(information);
        // Native has to be assigned first, since the text is built from it; a later
        // ForceUpdateInfo does not reach this line.
        UserAgent =
            $"{information.AppName}/{TovanSettings.BuildVersion} (Model: {Native.DeviceMachineType}; "
            + $"System: {Native.SystemName}; Locale: {Native.LocaleIdentifier}; "
            + $"TimeOffset: {Native.LocaleTimeGMTOffsetString} ({Native.LocaleTimeZone}); "
            + $"Platform: {Native.Platform}/{Native.Manufacturer}/{Native.DeviceMachineType}; "
            + $"Jailbroken: {Native.JailBroken})";
    }

    public INative Native { get; }

    /// <summary>The description that goes with a support ticket, as the device was when the game started.</summary>
    public string UserAgent { get; }

    public IReadOnlyDictionary<string, string> Identifiers => Native.Identifiers;

    public string GetAccessFromUrl() => Native.GetAccessFromUrl();
}
