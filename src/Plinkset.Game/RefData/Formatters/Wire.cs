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
