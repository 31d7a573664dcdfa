/*
 * Describes the device in two ways: a user agent text, built once per host and then reused, and a
 * set of attributes that each instance collects when it is created. ToJson filters the attributes
 * through IsValidAttribute, and QsysDeviceInfoParam wraps that JSON in base64.
 */
using System.Text;

namespace Plinkset.Game.Core.Devices;

/// <summary>The device as it is described to the backend.</summary>
public sealed class TovanDevice
{
    /// <summary>The "User-Agent" header of every backend request.</summary>
    public static string UserAgentString => Host.Current.Shared<Slot>().userAgentString ??= BuildUserAgent();

    /// <summary>
    /// Read once per instance, so a new TovanDevice is needed to see later values. The order here
    /// is the order in the JSON.
    /// </summary>
    public OrderedDictionary<string, object?> Attributes { get; } =
        new()
        {
            ["system_width"] = ((int)Screen.PixelSize.X).AsString(),
            ["system_height"] = ((int)Screen.PixelSize.Y).AsString(),
            ["device_manufacturer"] = Android.deviceManufacturer,
            ["device_machine"] = Android.deviceModel,
            ["android_id"] = Android.androidId,
            ["system_version"] = Android.systemVersion,
            ["aid"] = Android.getAdvertisingId,
            ["build_platform"] = TovanSettings.Platform,
        };

    public static string GetAppVersion() => TovanSettings.BuildVersion;

    /// <summary>
    /// Compares the value's text, so a number 0 fails just as "0" does: a screen width of 0 is left
    /// out of the JSON rather than sent.
    /// </summary>
    public static bool IsValidAttribute(object? value) => value?.ToString() is not (null or "" or "0" or "(null)");

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public string ToJson() =>
        JSONHelper.ToJson(
            new OrderedDictionary<string, object?>(Attributes.Where(pair => IsValidAttribute(pair.Value)))
        );

    public string QsysDeviceInfoParam() => Base64Encode(ToJson());

    public override string ToString() => ToJson();

    private static string BuildUserAgent()
    {
        var (maker, model, locale) = (Android.deviceManufacturer, Android.deviceModel, Android.localeIdentifier);
        // Spaces go only from the joined name after "Model:". Maker "Acme" with model "Fold 2"
        // gives "AcmeFold2" there, but "Acme Build/Fold 2" further on.
        return $"{Android.appName}/{GetAppVersion()} (Model: {(maker + model).Replace(" ", "")}; "
            + $"System: Android {Android.systemVersion}; {locale}; {maker} Build/{model}; Locale: {locale}; "
            + $"TimeOffset: {Android.localeTimeGMTOffsetString} ({Android.localeTimeZone}); "
            + $"Platform: {(TovanSettings.BuildPlatformAmazon ? "Amazon" : "Android")})";
    }

    /// <summary>
    /// Kept by the host instead of a static field, so another host builds its own text.
    /// </summary>
    private sealed class Slot
    {
        public string? userAgentString { get; set; }
    }
}
