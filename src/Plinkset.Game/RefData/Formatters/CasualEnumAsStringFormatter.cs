using System.Runtime.CompilerServices;
using MessagePack;
using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>Writes an enum value as its member's name, and reads a name or a number.</summary>
internal sealed class CasualEnumAsStringFormatter<T> : IMessagePackFormatter<T>
    where T : struct, Enum
{
    private readonly Dictionary<string, T> nameValueMapping = [];
    private readonly Dictionary<T, string> valueNameMapping = [];

    public CasualEnumAsStringFormatter()
    {
        var names = Enum.GetNames<T>();
        var values = Enum.GetValues<T>();
        nameValueMapping.EnsureCapacity(names.Length);
        valueNameMapping.EnsureCapacity(names.Length);
        for (int i = 0; i < names.Length; i++)
        {
            nameValueMapping[names[i]] = values[i];
            valueNameMapping[values[i]] = names[i];
        }
    }

    // A value without a member of its own is written as the enum's text of it, its number when nothing matches.
    public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options) =>
        writer.Write(valueNameMapping.TryGetValue(value, out var name) ? name : value.ToString());

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.NextMessagePackType == MessagePackType.Integer)
            return Unsafe.BitCast<int, T>(reader.ReadInt32());

        var name = reader.ReadString() ?? throw new MessagePackSerializationException($"Nil is no {typeof(T).Name}.");
        return nameValueMapping.TryGetValue(name, out var value) ? value : Enum.Parse<T>(name);
    }
}
