using System.Security.Cryptography;

namespace Plinkset.Testing;

/// <summary>
/// Ids shaped as random ones but drawn from a seed, so that a world that starts alike deals its players the same ids,
/// and so the same A/B groups.
/// </summary>
internal sealed class SeededIds(long seed)
{
    private long m_drawn;

    public Guid Next()
    {
        Span<byte> input = stackalloc byte[16];
        BitConverter.TryWriteBytes(input, seed);
        BitConverter.TryWriteBytes(input[8..], Interlocked.Increment(ref m_drawn));
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(input, hash);
        // The version and variant bits of a random id.
        hash[7] = (byte)(hash[7] & 0x0F | 0x40);
        hash[8] = (byte)(hash[8] & 0x3F | 0x80);
        return new Guid(hash[..16]);
    }
}
