using System.Text.Json;
using System.Text.Json.Serialization;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Inventory;

/// <summary>The form in which items are stored and returned.</summary>
internal static class ItemJson
{
    // A trait may be NaN; refusing it would hold back every other change of that player for good.
    private static readonly JsonSerializerOptions Options = new(WireJson.Options)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T item) => JsonSerializer.Serialize(item, Options);

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options)!;

    public static Reply Reply<T>(T answer) =>
        new(JsonSerializer.SerializeToUtf8Bytes(answer, Options), "application/json");
}
