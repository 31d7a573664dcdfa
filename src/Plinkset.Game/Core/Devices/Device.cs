namespace Plinkset.Game.Core.Devices;

public sealed class Device(IDeviceInformation information)
{
    public INative Native { get; } = new NativeAndroid(information);

    public IReadOnlyDictionary<string, string> Identifiers => Native.Identifiers;

    /// <summary>The description that goes with a support ticket.</summary>
    public string UserAgent =>
        $"{information.AppName}/{TovanSettings.BuildVersion} (Model: {Native.DeviceMachineType}; "
        + $"System: {Native.SystemName}; Locale: {Native.LocaleIdentifier}; "
        + $"TimeOffset: {Native.LocaleTimeGMTOffsetString} ({Native.LocaleTimeZone}); "
        + $"Platform: {Native.Platform}/{Native.Manufacturer}/{Native.DeviceMachineType}; "
        + $"Jailbroken: {Native.JailBroken})";

    public string GetAccessFromUrl() => Native.GetAccessFromUrl();
}
