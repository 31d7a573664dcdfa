using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Plinkset.Game.Net.Inventory;

/// <summary>
/// Reads each item of a list on its own, so that one damaged item empties only itself rather than failing the whole
/// inventory. A damaged item keeps its reference and says what was wrong.
/// </summary>
internal sealed class InventoryItemConverter : JsonConverter<InventoryData?>
{
    public override bool CanWrite => false;

    public override InventoryData? ReadJson(
        JsonReader reader,
        Type objectType,
        InventoryData? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        if (JToken.ReadFrom(reader) is not JObject item)
            return null;
        try
        {
            return item.ToObject<InventoryData>(serializer);
        }
        catch (JsonException error)
        {
            var reference = (item["reference"] as JValue)?.Value as string ?? "";
            return new InventoryData(reference) { ParseError = error.Message };
        }
    }

    public override void WriteJson(JsonWriter writer, InventoryData? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
