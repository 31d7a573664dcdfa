/*
 * Holds one shared set of converters for JSON code. With it, dates and time spans become numbers
 * of milliseconds, while cultures, addresses and enumerations become text.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Corvane.CommonSdk.Utils;

public static class CvJsonConverters
{
    public static IReadOnlyList<JsonConverter> AllConverters { get; } =
    [
        new CultureInfoConverter(),
        new DateTimeConverter(),
        new IpAddressConverter(),
        new StringEnumConverter(),
        new TimeSpanConverter(),
    ];
}
