using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Extensions;

public static class StreamExtensions
{
    /// <summary>All of a memory stream, wherever it stands; of any other stream, what is left.</summary>
    [return: NotNullIfNotNull(nameof(stream))]
    public static byte[]? ToByteArray(this Stream? stream)
    {
        if (stream is null or MemoryStream)
            return (stream as MemoryStream)?.ToArray();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
