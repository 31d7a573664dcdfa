using Newtonsoft.Json;

namespace Corvane.CommonSdk.Collections;

/// <summary>Writes a wrapper as the plain collection inside it, and wraps the plain collection that it reads.</summary>
public abstract class CollectionWrapperConverter(Type wrapperDefinition, Type plainDefinition) : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsSubclassOfRawGeneric(wrapperDefinition);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, (value as ICollectionWrapper)?.Wrapped);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        object? plain;
        try
        {
            plain = serializer.Deserialize(reader, plainDefinition.MakeGenericType(objectType.GenericTypeArguments));
        }
        catch (JsonSerializationException)
        {
            // A bare text where the collection should stand is handed on as it is, not lost.
            return new[] { reader.Value?.ToString() ?? "" };
        }
        return plain is null ? null : Activator.CreateInstance(objectType, [plain]);
    }
}
