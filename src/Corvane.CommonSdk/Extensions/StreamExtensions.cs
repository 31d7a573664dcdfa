using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Extensions;

public static class StreamExtensions
{
    private const int ChunkBytes = 16384;

    /// <summary>All of a memory stream, wherever it stands; of any other stream, what is left.</summary>
    [return: NotNullIfNotNull(nameof(stream))]
    public static byte[]? ToByteArray(this Stream? stream)
    {
        if (stream is null or MemoryStream)
            return (stream as MemoryStream)?.ToArray();
        using var copy = new MemoryStream();
        CopyTo(stream, copy);
        return copy.ToArray();
    }

    /// <summary>From where the source stands to its end, in chunks of 16 KB. The stream's own method, which
    /// a call on an instance finds first, takes larger ones.</summary>
    public static void CopyTo(this Stream source, Stream destination) => source.CopyTo(destination, ChunkBytes);
}
