/*
 * Names the kinds of device id, which Json.NET writes as names rather than numbers.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Corvane.CommonSdk.Platform;

[JsonConverter(typeof(StringEnumConverter))]
public enum DeviceIdType
{
    Unknown,
    AppleIdfv,
    AndroidId,
}
