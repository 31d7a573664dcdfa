/*
 * Serializes what a weak reference points to; refType tells the reader which class to create.
 */
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Utils;

/// <summary>The JSON holds the target itself, or null once it has been collected.</summary>
public class WeakReferenceConverter(Type refType) : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(WeakReference);

    /// <summary>
    /// JSON null gives a reference without a target, not a null reference. The new target is held
    /// only weakly, so it may be collected unless the caller keeps it.
    /// </summary>
    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) => new WeakReference(reader.TokenType == JsonToken.Null ? null : serializer.Deserialize(reader, refType));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, (value as WeakReference)?.Target);
}
