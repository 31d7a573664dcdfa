/*
 * Reads and writes ABFilterConfig as an object with "function" and "curry". Dates are normalised
 * only on writing; reading keeps the text as it stands.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Plinkset.Game.RefData.Records.Targeting;

/// <summary>The JSON form of a test filter: its function by name, and a date argument in UTC.</summary>
public sealed class ABFilterConfigConverter : JsonConverter<ABFilterConfig>
{
    public static bool IsDateTimeFilterFunction(ABFilterFunctions function) =>
        function is ABFilterFunctions.CreatedAfter or ABFilterFunctions.CreatedBefore;

    public override ABFilterConfig? ReadJson(
        JsonReader reader,
        Type type,
        ABFilterConfig? existing,
        bool hasExisting,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType is JsonToken.Null)
            return null;

        // Json.NET would otherwise turn date-like strings into dates, and the cast to string below
        // would change their text.
        var dates = reader.DateParseHandling;
        reader.DateParseHandling = DateParseHandling.None;
        var json = JObject.Load(reader);
        reader.DateParseHandling = dates;

        var name = (string?)json["function"];
        // A missing or unknown name falls back to the enum's zero value instead of failing; the
        // match is case-sensitive.
        return new ABFilterConfig
        {
            function = Enum.GetValues<ABFilterFunctions>().FirstOrDefault(function => function.ToString() == name),
            curry = (string?)json["curry"],
        };
    }

    public override void WriteJson(JsonWriter writer, ABFilterConfig? filter, JsonSerializer serializer)
    {
        var json = new JObject();
        if (filter is null)
        {
            // A null filter is logged and written as an empty object.
            Log.Error("Invalid filter config");
        }
        else
        {
            json["function"] = filter.function.ToString();
            json["curry"] = IsDateTimeFilterFunction(filter.function) ? ToUtcText(filter.curry) : filter.curry;
        }
        json.WriteTo(writer);
    }

    /// <summary>
    /// Shifts a date with an offset to UTC: 2024-03-01T02:00:00+02:00 becomes 2024-03-01T00:00:00Z.
    /// Without an offset the time is kept as given; null or unreadable text gives an empty string.
    /// </summary>
    private static string ToUtcText(string? date) =>
        DateTime.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var utc)
            ? utc.ToString(@"yyyy-MM-dd\THH:mm:ss\Z", CultureInfo.InvariantCulture)
            : "";
}
