using System.Runtime.CompilerServices;
using MessagePack;
using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>The base of the generated enum formatters. The chain prefers names, so snapshots do not use these.</summary>
internal abstract class EnumAsNumberFormatter<T>(bool integersOnly = false) : IMessagePackFormatter<T>
    where T : struct, Enum
{
    public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options) =>
        writer.Write(Unsafe.BitCast<T, int>(value));

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        Unsafe.BitCast<int, T>(integersOnly ? reader.ReadInt32() : Wire.ReadInt32OrText(ref reader));
}
