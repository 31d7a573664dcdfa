using System.Buffers;
using System.Text;
using MessagePack;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>The keys of one kind of map, encoded once for writing and matched on raw bytes for reading.</summary>
internal sealed class KeyTable(params string[] keys)
{
    public const int Unknown = -1;

    private readonly byte[][] m_names = Array.ConvertAll(keys, Encoding.UTF8.GetBytes);
    private readonly byte[][] m_encoded = Array.ConvertAll(keys, Encode);

    // By length, so that a key that matches nothing costs a comparison or two and not one per key of the table.
    private readonly Dictionary<int, int[]> m_byLength = Enumerable
        .Range(0, keys.Length)
        .GroupBy(index => Encoding.UTF8.GetByteCount(keys[index]))
        .ToDictionary(group => group.Key, group => group.ToArray());

    /// <summary>The key as a complete MessagePack string.</summary>
    public ReadOnlySpan<byte> this[int index] => m_encoded[index];

    /// <summary>Every key as a complete MessagePack string, in table order; written verbatim.</summary>
    public byte[][] EncodedKeys => m_encoded;

    /// <summary>Reads a key and gives its index. Data mostly comes in table order, so the guess is tried first.</summary>
    public int Read(ref MessagePackReader reader, int likelyIndex)
    {
        if (reader.ReadStringSequence() is not { } sequence)
            return Unknown;

        var name = sequence.IsSingleSegment ? sequence.FirstSpan : sequence.ToArray();
        if (likelyIndex < m_names.Length && name.SequenceEqual(m_names[likelyIndex]))
            return likelyIndex;
        if (!m_byLength.TryGetValue(name.Length, out var candidates))
            return Unknown;
        foreach (var index in candidates)
        {
            if (name.SequenceEqual(m_names[index]))
                return index;
        }
        return Unknown;
    }

    private static byte[] Encode(string key)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.Write(key);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }
}
