/*
 * Lets a converter be declared with just two functions, one for each direction. Subclasses pass
 * them to the constructor, and this class handles null and checks the JSON token.
 */
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Utils;

/// <summary>A converter between a type and one JSON scalar. Null stays null both ways.</summary>
public abstract class ScalarConverter<TValue, TScalar>(Func<TValue, TScalar> write, Func<TScalar, TValue> read)
    : JsonConverter
{
    /// <summary>
    /// Also accepts subclasses of TValue, as the serializer may ask with the runtime type of a
    /// value.
    /// </summary>
    public override bool CanConvert(Type objectType) => typeof(TValue).IsAssignableFrom(objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(value is null ? null : write((TValue)value));

    /// <summary>
    /// The scalar's type must match exactly. For a TScalar of long, 1500 arrives as a long and is
    /// read, while 1500.0 arrives as a double and throws.
    /// </summary>
    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) =>
        reader.TokenType switch
        {
            JsonToken.Null => null,
            _ when reader.Value is TScalar scalar => read(scalar),
            var token => throw new InvalidCastException($"A JSON {token} is no {typeof(TValue).Name}."),
        };
}
