using Newtonsoft.Json;

namespace Corvane.CommonSdk.Utils;

/// <summary>Writes the members of an enumeration in another word case.</summary>
/// <param name="strict">Refuses to read a name in any other case.</param>
public sealed class StringCaseEnumConverter(StringCase stringCase, bool strict = true) : JsonConverter
{
    public override bool CanConvert(Type objectType) => EnumOf(objectType).IsEnum;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(value is null ? null : NameOf(value));

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.Value is not string name)
            throw new JsonSerializationException($"Unexpected token {reader.TokenType} when parsing enum.");
        try
        {
            return Parse(EnumOf(objectType), name);
        }
        catch (Exception exception)
        {
            throw new JsonSerializationException(exception.Message, exception);
        }
    }

    private static Type EnumOf(Type type) => Nullable.GetUnderlyingType(type) ?? type;

    private string NameOf(object value) => $"{value}".ToCase(stringCase);

    /// <summary>Names are read back in upper camel case. A strict converter first asks for its own case, which a
    /// one-word name such as "none" does not show, so it refuses such a name even where it wrote it.</summary>
    private object Parse(Type type, string name)
    {
        if (strict && name.StringCaseOf() != stringCase)
            throw new JsonSerializationException($"{name} is not {stringCase} format");
        return Enum.Parse(type, name.ToCase(StringCase.UpperCamelCase));
    }
}
