/*
 * Assembles AppleAdNetworkSettings through chained calls. Each option goes through Set, which
 * changes the one object in Build at once and returns the same builder, so there is no closing
 * step to call.
 */
namespace Corvane.AnalyticsSdk.AppleAdNetwork;

public sealed class AppleAdNetworkSettingsBuilder
{
    /// <summary>
    /// The same live object on every read: a builder call made after it was handed out still
    /// changes it.
    /// </summary>
    public AppleAdNetworkSettings Build { get; } = new();

    public static AppleAdNetworkSettingsBuilder Create(string rtsGameName) =>
        new() { Build = { RtsGameName = rtsGameName } };

    public AppleAdNetworkSettingsBuilder Endpoint(Uri uri) => Set(to => to.Endpoint = uri);

    /// <summary>
    /// Needs an absolute address, since the Uri constructor throws on a relative or malformed one.
    /// </summary>
    public AppleAdNetworkSettingsBuilder Endpoint(string uri) => Endpoint(new Uri(uri));

    public AppleAdNetworkSettingsBuilder ConversionValuePollFrequency(TimeSpan span) =>
        Set(to => to.ConversionValuePollFrequency = span);

    public AppleAdNetworkSettingsBuilder ConversionValuePollDuration(TimeSpan span) =>
        Set(to => to.ConversionValuePollDuration = span);

    [Obsolete(
        "This setting is obsolete (verification of first launch of advertised apps is required in iOS 15.4+ and is handled automatically by this SDK)"
    )]
#pragma warning disable CS0618 // The builder still offers the old switch.
    public AppleAdNetworkSettingsBuilder DisableAutoAttribution() => Set(to => to.DisableAutoAttribution = true);
#pragma warning restore CS0618

    public AppleAdNetworkSettingsBuilder DisableConversionValuePolling() =>
        Set(to => to.DisableConversionValuePolling = true);

    private AppleAdNetworkSettingsBuilder Set(Action<AppleAdNetworkSettings> change)
    {
        change(Build);
        return this;
    }
}
