/*
 * Loads the JSON value as a token, then shapes it to the type of the member, string or string
 * array.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.CommonSdk.Utils;

/// <summary>Lets an array of texts also be given as one text.</summary>
public sealed class StringOrArrayConverter : JsonConverter
{
    /// <summary>
    /// Makes the serializer write such members in its usual way, so WriteJson is not called.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(string) || objectType == typeof(string[]);

    /// <summary>
    /// For a string[] member, "a" becomes an array holding "a", and ["a","b"] is converted as it
    /// stands. Null must be tested first: it is a JValue too, and would become an array with one
    /// null in it.
    /// </summary>
    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) =>
        JToken.Load(reader) switch
        {
            { Type: JTokenType.Null } => null,
            JValue single when objectType != typeof(string) => new[] { (string?)single },
            var token => token.ToObject(objectType),
        };

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
