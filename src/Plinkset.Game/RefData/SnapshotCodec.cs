using MessagePack;
using Plinkset.Game.RefData.Formatters;

namespace Plinkset.Game.RefData;

/// <summary>Turns a snapshot of reference data, or any record in one, into MessagePack and back.</summary>
public static class SnapshotCodec
{
    private static readonly MessagePackSerializerOptions Options = new(CustomCompositeResolver.Instance);

    /// <returns>Null when the data is a single nil.</returns>
    /// <exception cref="MessagePackSerializationException">Any part of the data is malformed.</exception>
    public static T? Decode<T>(ReadOnlyMemory<byte> bytes) => MessagePackSerializer.Deserialize<T?>(bytes, Options);

    public static byte[] Encode<T>(T value) => MessagePackSerializer.Serialize(value, Options);
}
