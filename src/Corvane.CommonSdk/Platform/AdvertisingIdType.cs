/*
 * Names the kinds of advertising id, which Json.NET writes as names rather than numbers.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Corvane.CommonSdk.Platform;

[JsonConverter(typeof(StringEnumConverter))]
public enum AdvertisingIdType
{
    Unknown,
    AppleIdfa,
    GoogleAdvertisingId,
    AmazonAdvertisingId,
}
