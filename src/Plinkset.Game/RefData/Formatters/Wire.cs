using System.Globalization;
using System.Runtime.CompilerServices;
using MessagePack;
using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>The reads and writes that all formatters share.</summary>
internal static class Wire
{
    public static T ReadValue<T>(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<T>().Deserialize(ref reader, options);

    // Derived once per set of options; the table holds nothing that a later game could see differently.
    private static readonly ConditionalWeakTable<
        MessagePackSerializerOptions,
        MessagePackSerializerOptions
    > s_integersOnly = new();

    /// <summary>The same options, except that integers in lists and maps refuse decimal text.</summary>
    public static MessagePackSerializerOptions IntegersOnly(MessagePackSerializerOptions options) =>
        options.Resolver is IntegersOnlyResolver
            ? options
            : s_integersOnly.GetValue(options, plain => plain.WithResolver(new IntegersOnlyResolver(plain.Resolver)));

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

/// <summary>Another resolver's formatters, with a 32-bit integer that must be a MessagePack integer.</summary>
internal sealed class IntegersOnlyResolver(IFormatterResolver inner) : IFormatterResolver
{
    private static readonly NarrowInt32Formatter s_int32 = new();

    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        typeof(T) == typeof(int) ? (IMessagePackFormatter<T>)(object)s_int32 : inner.GetFormatter<T>();

    private sealed class NarrowInt32Formatter : IMessagePackFormatter<int>
    {
        public void Serialize(ref MessagePackWriter writer, int value, MessagePackSerializerOptions options) =>
            writer.Write(value);

        public int Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            Wire.ReadNarrowInt32(ref reader);
    }
}
