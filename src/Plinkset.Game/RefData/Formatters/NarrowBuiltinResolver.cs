using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>The codec's own formatters, except that integers in lists and maps are read as strictly as fields.</summary>
internal sealed class NarrowBuiltinResolver : CachingResolver
{
    public static NarrowBuiltinResolver Instance { get; } = new();

    protected override object? Find<T>() =>
        typeof(T) == typeof(int) ? new NarrowInt32Formatter() : BuiltinResolver.Instance.GetFormatter<T>();

    private sealed class NarrowInt32Formatter : IMessagePackFormatter<int>
    {
        public void Serialize(ref MessagePackWriter writer, int value, MessagePackSerializerOptions options) =>
            writer.Write(value);

        public int Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            Wire.ReadNarrowInt32(ref reader);
    }
}
