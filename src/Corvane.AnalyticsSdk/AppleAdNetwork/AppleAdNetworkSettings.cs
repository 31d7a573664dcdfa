/*
 * Carries the options of the ad-network attribution SDK under fixed JSON names, with defaults for
 * the polling times and the endpoint.
 */
using Newtonsoft.Json;

namespace Corvane.AnalyticsSdk.AppleAdNetwork;

public sealed class AppleAdNetworkSettings : ServiceSettings
{
    [JsonProperty("endpoint")]
    public Uri Endpoint
    {
        // Chosen on the first read and then kept, so CommonSettings must be set before that:
        // without it, or in an environment other than Production, the staging address sticks.
        // Assigning null makes the next read choose again.
        get =>
            field ??= new(
                CommonSettings?.RuntimeEnvironment is RuntimeEnvironment.Production
                    ? "https://attribution.corvane.invalid/v1"
                    : "https://attribution.staging.corvane.invalid/v1"
            );
        set;
    }

    [JsonProperty("conversionValuePollFrequency")]
    public TimeSpan ConversionValuePollFrequency { get; set; } = TimeSpan.FromMinutes(5);

    [JsonProperty("conversionValuePollDuration")]
    public TimeSpan ConversionValuePollDuration { get; set; } = TimeSpan.FromDays(1);

    [JsonProperty("rtsGameName")]
    public string? RtsGameName { get; set; }

    [JsonProperty("disableAutoAttribution")]
    [Obsolete(
        "This setting is obsolete (verification of first launch of advertised apps is required in iOS 15.4+ and is handled automatically by this SDK)"
    )]
    public bool DisableAutoAttribution { get; set; }

    [JsonProperty("disableConversionValuePolling")]
    public bool DisableConversionValuePolling { get; set; }
}
