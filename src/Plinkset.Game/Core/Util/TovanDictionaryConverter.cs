using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Plinkset.Game.Core.Util;

/// <summary>Makes JSON objects arrive as dictionaries at every depth. Arrays stay the reader's own type.</summary>
public sealed class TovanDictionaryConverter : CustomCreationConverter<Dictionary<string, object?>>
{
    public override Dictionary<string, object?> Create(Type objectType) => [];

    public override bool CanConvert(Type objectType) => objectType == typeof(object) || base.CanConvert(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existing, JsonSerializer serializer) =>
        reader.TokenType is JsonToken.StartObject or JsonToken.Null
            ? base.ReadJson(reader, objectType, existing, serializer)
            : serializer.Deserialize(reader);
}
