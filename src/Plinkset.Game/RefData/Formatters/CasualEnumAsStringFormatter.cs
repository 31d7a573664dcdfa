using System.Runtime.CompilerServices;
using MessagePack;
using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>Writes an enum value as its member's name, and reads a name or a number.</summary>
/// <remarks>
/// The tables hold the members' numbers rather than the enum: every enum then shares one compiled dictionary, where a
/// dictionary of each of the sixty enums in the data was compiled while the game started.
/// </remarks>
internal sealed class CasualEnumAsStringFormatter<T> : IMessagePackFormatter<T>
    where T : struct, Enum
{
    private readonly Dictionary<string, int> nameValueMapping = [];
    private readonly Dictionary<int, string> valueNameMapping = [];

    public CasualEnumAsStringFormatter()
    {
        var names = Enum.GetNames(typeof(T));
        var values = Enum.GetValuesAsUnderlyingType(typeof(T));
        nameValueMapping.EnsureCapacity(names.Length);
        valueNameMapping.EnsureCapacity(names.Length);
        for (int i = 0; i < names.Length; i++)
        {
            var value = (int)values.GetValue(i)!;
            nameValueMapping[names[i]] = value;
            valueNameMapping[value] = names[i];
        }
    }

    // A value without a member of its own is written as the enum's text of it, its number when nothing matches.
    public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options) =>
        writer.Write(
            valueNameMapping.TryGetValue(Unsafe.BitCast<T, int>(value), out var name) ? name : value.ToString()
        );

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.NextMessagePackType == MessagePackType.Integer)
            return Unsafe.BitCast<int, T>(reader.ReadInt32());

        var name = reader.ReadString() ?? throw new MessagePackSerializationException($"Nil is no {typeof(T).Name}.");
        return nameValueMapping.TryGetValue(name, out var value) ? Unsafe.BitCast<int, T>(value) : Enum.Parse<T>(name);
    }
}
