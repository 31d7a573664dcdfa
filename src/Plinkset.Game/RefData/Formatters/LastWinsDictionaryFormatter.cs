/*
 * Writes a dictionary as a MessagePack map, or nil for null, and reads it back, taking the key and
 * value formatters from the options' resolver through Wire.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>A map field. A key given twice keeps its later value, as a record's own keys do.</summary>
internal sealed class LastWinsDictionaryFormatter<TKey, TValue> : IMessagePackFormatter<Dictionary<TKey, TValue>?>
    where TKey : notnull
{
    public void Serialize(
        ref MessagePackWriter writer,
        Dictionary<TKey, TValue>? value,
        MessagePackSerializerOptions options
    )
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        writer.WriteMapHeader(value.Count);
        foreach (var (key, item) in value)
        {
            Wire.WriteValue(ref writer, key, options);
            Wire.WriteValue(ref writer, item, options);
        }
    }

    public Dictionary<TKey, TValue>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        var count = reader.ReadMapHeader();
        // The count comes from the data, so at most 1024 entries are reserved before any is read;
        // a map of 5000 still loads and grows as it fills.
        var map = new Dictionary<TKey, TValue>(Math.Min(count, 1024));
        for (var entry = 0; entry < count; entry++)
        {
            var key = Wire.ReadValue<TKey>(ref reader, options);
            // The indexer overwrites where Add would throw on a repeated key: a=1 followed by a=2
            // leaves a=2.
            map[key] = Wire.ReadValue<TValue>(ref reader, options);
        }
        return map;
    }
}
