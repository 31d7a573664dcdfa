using System.Runtime.CompilerServices;
using MessagePack;
using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>Writes an enum value as its member's name, and reads a name or a number.</summary>
internal sealed class CasualEnumAsStringFormatter<T> : IMessagePackFormatter<T>
    where T : struct, Enum
{
    private readonly Dictionary<string, T> nameValueMapping = Enum.GetNames<T>()
        .ToDictionary(name => name, Enum.Parse<T>);

    public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options) =>
        writer.Write(value.ToString());

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.NextMessagePackType == MessagePackType.Integer)
            return Unsafe.BitCast<int, T>(reader.ReadInt32());

        var name = reader.ReadString() ?? throw new MessagePackSerializationException($"Nil is no {typeof(T).Name}.");
        return nameValueMapping.TryGetValue(name, out var value) ? value : Enum.Parse<T>(name);
    }
}
