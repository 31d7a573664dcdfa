using System.Globalization;
using MessagePack;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>The reads and writes that all formatters share.</summary>
internal static class Wire
{
    public static T ReadValue<T>(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<T>().Deserialize(ref reader, options);

    public static void WriteValue<T>(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<T>().Serialize(ref writer, value, options);

    /// <summary>Refuses a 64-bit encoding even when its value would fit.</summary>
    public static int ReadNarrowInt32(ref MessagePackReader reader) =>
        reader.NextCode is MessagePackCode.Int64 or MessagePackCode.UInt64
            ? throw new MessagePackSerializationException("A 32-bit field holds a 64-bit integer.")
            : reader.ReadInt32();

    public static int ReadInt32OrText(ref MessagePackReader reader) =>
        reader.NextMessagePackType == MessagePackType.String
            ? int.Parse(reader.ReadString()!, NumberStyles.Integer, CultureInfo.InvariantCulture)
            : ReadNarrowInt32(ref reader);

    public static long ReadInt64OrText(ref MessagePackReader reader) =>
        reader.NextMessagePackType == MessagePackType.String
            ? long.Parse(reader.ReadString()!, NumberStyles.Integer, CultureInfo.InvariantCulture)
            : reader.ReadInt64();

    public static List<int>? ReadNarrowInt32List(ref MessagePackReader reader)
    {
        if (reader.TryReadNil())
            return null;
        var count = reader.ReadArrayHeader();
        var list = new List<int>(Math.Min(count, 1024));
        for (var index = 0; index < count; index++)
            list.Add(ReadNarrowInt32(ref reader));
        return list;
    }

    /// <summary>A map keyed by integers; a key given twice keeps its later value.</summary>
    public static Dictionary<int, TValue>? ReadNarrowInt32KeyedMap<TValue>(
        ref MessagePackReader reader,
        MessagePackSerializerOptions options
    )
    {
        if (reader.TryReadNil())
            return null;
        var count = reader.ReadMapHeader();
        var map = new Dictionary<int, TValue>(Math.Min(count, 1024));
        for (var entry = 0; entry < count; entry++)
        {
            var key = ReadNarrowInt32(ref reader);
            map[key] = ReadValue<TValue>(ref reader, options);
        }
        return map;
    }

    /// <summary>Passes over one whole value. Counts instead of recursing, so no nesting can overflow the stack.</summary>
    public static void Skip(ref MessagePackReader reader)
    {
        for (long pending = 1; pending > 0; pending--)
        {
            if (reader.NextMessagePackType == MessagePackType.Array)
                pending += reader.ReadArrayHeader();
            else if (reader.NextMessagePackType == MessagePackType.Map)
                pending += 2L * reader.ReadMapHeader();
            else
                reader.Skip();
        }
    }
}
