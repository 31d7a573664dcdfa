/*
 * Supplies the formatters of built-in types, with int and long replaced by versions that read
 * through Wire and so accept decimal text too. GetFormatter tests for those two types first and
 * passes the rest to BuiltinResolver, whose null lets a chain of resolvers go on to the next.
 */
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>The codec's own formatters, except that integers in lists and maps are read as the game's fields are.</summary>
internal sealed class NarrowBuiltinResolver : IFormatterResolver
{
    private static readonly NarrowInt32Formatter s_int32 = new();
    private static readonly Int64OrTextFormatter s_int64 = new();

    public static NarrowBuiltinResolver Instance { get; } = new();

    /// <summary>
    /// The cast through object is what lets a formatter of int pass as one of T, and it succeeds
    /// because the types have just been compared. An optional int is a different type and goes to
    /// BuiltinResolver.
    /// </summary>
    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        typeof(T) == typeof(int) ? (IMessagePackFormatter<T>)(object)s_int32
        : typeof(T) == typeof(long) ? (IMessagePackFormatter<T>)(object)s_int64
        : BuiltinResolver.Instance.GetFormatter<T>();

    private sealed class NarrowInt32Formatter : IMessagePackFormatter<int>
    {
        public void Serialize(ref MessagePackWriter writer, int value, MessagePackSerializerOptions options) =>
            writer.Write(value);

        /// <summary>
        /// Takes 5 or the text "5", but throws on an integer encoded in 64 bits, however small.
        /// </summary>
        public int Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            Wire.ReadInt32OrText(ref reader);
    }

    private sealed class Int64OrTextFormatter : IMessagePackFormatter<long>
    {
        public void Serialize(ref MessagePackWriter writer, long value, MessagePackSerializerOptions options) =>
            writer.Write(value);

        public long Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            Wire.ReadInt64OrText(ref reader);
    }
}
