/*
 * Reads an interface-typed member by deserializing into a given class, and writes it by the
 * value's own type.
 */
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Utils;

/// <summary>Fills members of an interface type with one fixed class.</summary>
public class ConcreteTypeConverter(Type interfaceType, Type implType) : JsonConverter
{
    /// <summary>
    /// The exact match prevents endless recursion: the nested call in ReadJson asks for implType,
    /// which this converter does not claim as long as the two types differ.
    /// </summary>
    public override bool CanConvert(Type objectType) => objectType == interfaceType;

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) => serializer.Deserialize(reader, implType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value);
}
